using System.Collections.Generic;

namespace Tovek.Combinatorial;

/// <summary>Every ordering of all items, in lexicographic order of their positions.</summary>
public sealed class Permutations<T> : CombinatorialBase<T>
{
    public Permutations(IEnumerable<T> items)
        : base(items, 0, true)
    {
    }

    public Permutations(IList<T> items)
        : base(items, 0, true)
    {
    }

    public Permutations(IEnumerator<T> items)
        : base(items, 0, true)
    {
    }

    protected override bool Step() => NextPermutation(m_arrayIndeces);
}
