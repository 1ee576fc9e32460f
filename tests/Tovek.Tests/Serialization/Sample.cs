using System;
using System.Collections.Generic;

namespace Tovek.Tests.Serialization;

/// <summary>A travelling class with a member of every kind.</summary>
public class Sample
{
    public int count;
    public long amount;
    public float ratio;
    public double length;
    public string? text;
    public DateTime date;
    public DayOfWeek day;
    public Sample? next;
    public List<Sample?>? children;
    public Dictionary<DayOfWeek, DayOfWeek>? days;
    public Dictionary<Type, Sample>? records;
    public object? anything;
    public Type? kind;
    public Action? onChange;

    /// <summary>A derived class whose constructor sets its members.</summary>
    public sealed class Preset : Sample
    {
        public int level = 1;
        public List<int> steps = [1];
    }

    /// <summary>Never registered; counts the attempts to build it all the same.</summary>
    public sealed class Intruder : Sample
    {
        public Intruder() => Built++;

        public static int Built { get; private set; }
    }
}
