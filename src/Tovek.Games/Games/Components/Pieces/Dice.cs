/*
 * Turns draws from a supplied generator into the inherited Value; Random must be set before Roll,
 * which otherwise throws.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A result that rolls itself with the match's generator.</summary>
public class Dice : Result
{
    protected Dice()
    {
    }

    public Dice(string? id)
        : base(id)
    {
    }

    public Dice(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action? onRoll;

    public int Faces { get; set; } = 6;

    public Random? Random { get; set; }

    public void Roll()
    {
        // Next(Faces) gives 0 to Faces - 1, so six faces yield 1 to 6 from one draw. Value is
        // stored before onRoll is raised, so listeners can read it.
        Value = Random.OrThrow().Next(Faces) + 1;
        onRoll?.Invoke();
    }

    protected override object CreateInstance() => new Dice();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is Dice copy)
        {
            copy.Faces = Faces;
            copy.Random = (Random?)Random?.Clone(references);
        }
    }
}
