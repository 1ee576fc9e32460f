using System.Collections;

namespace Tovek.Collections;

/// <summary>Compares and hashes objects item by item with a given comparer.</summary>
public interface IStructuralEquatable
{
    bool Equals(object? other, IEqualityComparer comparer);

    int GetHashCode(IEqualityComparer comparer);
}
