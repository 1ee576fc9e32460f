using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Collections;

/// <summary>Compares, orders, hashes and prints a mutable tuple of any length item by item.</summary>
public abstract class TupleBase : IStructuralEquatable, IStructuralComparable, IComparable
{
    private protected abstract object?[] Items { get; }

    public sealed override bool Equals(object? obj) => Equals(obj, EqualityComparer<object>.Default);

    public bool Equals(object? other, IEqualityComparer comparer) =>
        other?.GetType() == GetType() && Items.Zip(((TupleBase)other).Items, comparer.Equals).All(equal => equal);

    public sealed override int GetHashCode() => GetHashCode(EqualityComparer<object>.Default);

    // The platform's comparers hash null to 0, although the interface does not admit to taking it.
    public int GetHashCode(IEqualityComparer comparer) =>
        Items.Aggregate(0, (hash, item) => unchecked((hash * 31) + comparer.GetHashCode(item!)));

    public int CompareTo(object? obj) => CompareTo(obj, Comparer<object>.Default);

    public int CompareTo(object? other, IComparer comparer) => other switch
    {
        null => 1,
        TupleBase tuple when tuple.GetType() == GetType() =>
            Items.Zip(tuple.Items, comparer.Compare).FirstOrDefault(order => order != 0),
        _ => throw new ArgumentException("other"),
    };

    public sealed override string ToString() => $"({string.Join(", ", Items)})";
}
