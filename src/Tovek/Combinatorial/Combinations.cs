using System.Collections.Generic;

namespace Tovek.Combinatorial;

/// <summary>Every choice of k items, order ignored, with the positions ascending and stepped rightmost first.</summary>
public sealed class Combinations<T> : CombinatorialBase<T>
{
    public Combinations(IEnumerable<T> items, int nKlass)
        : base(items, nKlass, false)
    {
    }

    public Combinations(IList<T> items, int nKlass)
        : base(items, nKlass, false)
    {
    }

    public Combinations(IEnumerator<T> items, int nKlass)
        : base(items, nKlass, false)
    {
    }

    protected override bool Step() => NextCombination(m_arrayIndeces, m_nMaxIndex + 1);
}
