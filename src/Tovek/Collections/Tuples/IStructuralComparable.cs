using System.Collections;

namespace Tovek.Collections;

/// <summary>Orders two objects item by item with a given comparer.</summary>
public interface IStructuralComparable
{
    int CompareTo(object? other, IComparer comparer);
}
