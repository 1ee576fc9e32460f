/*
 * Walks the k-item choices in two nested loops, an outer one over ascending combinations of
 * positions and an inner one over the orderings of each. FirstIndeces sets both loops to their
 * start, and each Step then writes the next result into m_arrayIndeces. Step returns false once no
 * combination is left.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Combinatorial;

/// <summary>Every ordered choice of k items: each choice of positions in turn, walked through all its orderings.</summary>
public sealed class Variations<T> : CombinatorialBase<T>
{
    private bool m_bPermutateNow = true;
    /// <summary>
    /// Holds slots of the current combination, not item positions; Step looks each slot up in
    /// m_arrayIndecesCombination.
    /// </summary>
    private readonly int[] m_arrayIndecesPermutation;
    private readonly int[] m_arrayIndecesCombination;

    public Variations(IEnumerable<T> items, int nKlass)
        : base(items, nKlass, false)
    {
        (m_arrayIndecesPermutation, m_arrayIndecesCombination) = (new int[m_nKlass], new int[m_nKlass]);
    }

    public Variations(IList<T> items, int nKlass)
        : base(items, nKlass, false)
    {
        (m_arrayIndecesPermutation, m_arrayIndecesCombination) = (new int[m_nKlass], new int[m_nKlass]);
    }

    public Variations(IEnumerator<T> items, int nKlass)
        : base(items, nKlass, false)
    {
        (m_arrayIndecesPermutation, m_arrayIndecesCombination) = (new int[m_nKlass], new int[m_nKlass]);
    }

    public override int[] FirstIndeces(bool bReturnDublicate)
    {
        for (var i = 0; i < m_nKlass; i++)
        {
            m_arrayIndecesPermutation[i] = m_arrayIndecesCombination[i] = i;
        }

        m_bPermutateNow = true;
        return base.FirstIndeces(bReturnDublicate);
    }

    protected override bool Step()
    {
        if (m_bPermutateNow)
        {
            if (NextPermutation(m_arrayIndecesPermutation))
            {
                for (var m = 0; m < m_nKlass; m++)
                {
                    // With combination {0, 2} and permutation {1, 0}, the result is {2, 0}.
                    m_arrayIndeces[m] = m_arrayIndecesCombination[m_arrayIndecesPermutation[m]];
                }

                return true;
            }

            m_bPermutateNow = false;
        }

        if (!NextCombination(m_arrayIndecesCombination, m_nMaxIndex + 1))
        {
            return false;
        }

        for (var i = 0; i < m_nKlass; i++)
        {
            // The orderings of a new combination must start from ascending order, or
            // NextPermutation would skip some.
            m_arrayIndecesPermutation[i] = i;
        }

        m_bPermutateNow = true;
        // The ascending order is itself the first ordering, so it is handed out here and the next
        // Step permutes.
        Array.Copy(m_arrayIndecesCombination, m_arrayIndeces, m_nKlass);
        return true;
    }
}
