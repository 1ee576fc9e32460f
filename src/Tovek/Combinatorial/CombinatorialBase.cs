/*
 * Copies the source items once and then moves only an array of positions, looking the items up
 * when they are asked for. A walk starts unpositioned: the first step sets the positions to 0, 1,
 * 2 and so on, and later ones are left to the subclass's Step. An empty array from NextIndeces
 * marks the end. The object is its own enumerator, so loops over it share one place.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Tovek.Combinatorial;

/// <summary>Walks arrays of item positions in a fixed order and shows the items at the current positions.</summary>
/// <remarks>The current items and the copies of the positions live in buffers that every step overwrites.</remarks>
public abstract class CombinatorialBase<T> : IEnumerator<T[]>, IEnumerable<T[]>
{
    private const string NotStarted = "CombinatorialBase collection must be Reset() before usage";

    protected List<T> m_arrayObj;
    protected int m_nKlass;
    protected int m_nMaxIndex;
    protected int[] m_arrayIndeces;
    protected int[] m_arrayIndecesDummy;
    protected T[] m_arrayCurrentObj;
    protected bool m_bInitialized;

    protected CombinatorialBase(IEnumerable<T> items, int nKlass, bool allItems)
        : this([.. items], nKlass, allItems)
    {
    }

    protected CombinatorialBase(IList<T> items, int nKlass, bool allItems)
    {
        // A copy keeps later changes to the caller's list out of the walk.
        var copy = new List<T>(items);
        m_nKlass = allItems ? copy.Count : nKlass;
        // This virtual call runs before the buffers exist and before a subclass's constructor
        // body, so an override can rely on its arguments only.
        DoArgumentCheck(copy.Count, m_nKlass);
        m_arrayObj = copy;
        m_nMaxIndex = copy.Count - 1;
        m_arrayIndeces = new int[m_nKlass];
        m_arrayIndecesDummy = new int[m_nKlass];
        m_arrayCurrentObj = new T[m_nKlass];
    }

    /// <summary>
    /// With allItems the given nKlass is ignored, so one item is enough to pass the count in Drain.
    /// </summary>
    protected CombinatorialBase(IEnumerator<T> items, int nKlass, bool allItems)
        : this(Drain(items, allItems ? 1 : nKlass), nKlass, allItems)
    {
    }

    /// <summary>
    /// The same array comes back at every step; clone it to keep an arrangement.
    /// </summary>
    public virtual T[] Current => ItemsAt(CheckedIndeces());

    object IEnumerator.Current => Current;

    /// <summary>A copy of the current positions, in the shared copy buffer.</summary>
    public int[] CurrentIndeces => Duplicate(CheckedIndeces());

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>
    /// Length 0 can mean the end because the argument check rejects an nKlass of 0.
    /// </summary>
    public virtual bool MoveNext() => NextIndeces(false).Length > 0;

    /// <summary>
    /// The old positions stay until the next step overwrites them with the first arrangement.
    /// </summary>
    public virtual void Reset() => m_bInitialized = false;

    /// <summary>
    /// A foreach does not call Reset, so a second loop goes on from where the first one stopped.
    /// </summary>
    public virtual IEnumerator<T[]> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int[] FirstIndeces() => FirstIndeces(true);

    /// <summary>
    /// Also restarts a walk that is under way. Passing false hands out the live positions, and
    /// writing to those would alter the walk.
    /// </summary>
    public virtual int[] FirstIndeces(bool bReturnDublicate)
    {
        for (var i = 0; i < m_nKlass; i++)
        {
            m_arrayIndeces[i] = i;
        }

        m_bInitialized = true;
        return bReturnDublicate ? Duplicate(m_arrayIndeces) : m_arrayIndeces;
    }

    public int[] NextIndeces() => NextIndeces(true);

    public virtual int[] NextIndeces(bool bReturnDublicate)
    {
        if (!m_bInitialized)
        {
            return FirstIndeces(bReturnDublicate);
        }

        if (!Step())
        {
            return [];
        }

        return bReturnDublicate ? Duplicate(m_arrayIndeces) : m_arrayIndeces;
    }

    /// <summary>Steps to the next arrangement and answers its items, or null at the end.</summary>
    public T[]? NextItems() => NextIndeces(false).Length == 0 ? null : ItemsAt(m_arrayIndeces);

    protected virtual void DoArgumentCheck(int nItems, int nKlass)
    {
        if (nKlass <= 0)
        {
            throw new ArgumentOutOfRangeException(
                nameof(nKlass), nKlass, "Second parameter (nKlass) to CombinatorialBase constructor must be > 0");
        }

        if (nItems < nKlass)
        {
            throw new ArgumentOutOfRangeException(
                nameof(nKlass),
                nKlass,
                "Less than needed objects supplied. Second parameter of CombinatorialBase cannot be greater that the number of objects");
        }
    }

    /// <summary>Moves the positions to the next arrangement; false at the end.</summary>
    protected abstract bool Step();

    /// <summary>Steps ascending positions below <paramref name="count"/> to the next choice; false at the last.</summary>
    protected static bool NextCombination(int[] positions, int count)
    {
        var k = positions.Length;
        var i = k - 1;
        // Position i can reach count - k + i at most, which leaves room for those to its right.
        // With 5 items and k = 3 the limits are 2, 3, 4.
        while (i >= 0 && positions[i] >= count - k + i)
        {
            i--;
        }

        if (i < 0)
        {
            return false;
        }

        positions[i]++;
        // Packs the rest as low as possible: 0, 3, 4 becomes 1, 2, 3.
        for (var j = i + 1; j < k; j++)
        {
            positions[j] = positions[j - 1] + 1;
        }

        return true;
    }

    /// <summary>Steps the positions to the next ordering in lexicographic order; false at the last.</summary>
    protected static bool NextPermutation(int[] positions)
    {
        var i = positions.Length - 2;
        // Finds the rightmost position smaller than its neighbour; what follows it is already in
        // descending order.
        while (i >= 0 && positions[i] >= positions[i + 1])
        {
            i--;
        }

        if (i < 0)
        {
            return false;
        }

        var j = positions.Length - 1;
        // Needs no bounds check, as positions[i + 1] is larger and ends the search at the latest.
        while (positions[j] <= positions[i])
        {
            j--;
        }

        (positions[i], positions[j]) = (positions[j], positions[i]);
        // The tail still descends after the swap, so reversing it gives its lowest order: 0, 2, 1
        // is swapped to 1, 2, 0 and ends as 1, 0, 2.
        Array.Reverse(positions, i + 1, positions.Length - i - 1);
        return true;
    }

    private static List<T> Drain(IEnumerator<T> items, int nKlass)
    {
        // The source is walked twice, to count and then to copy, so its enumerator must support
        // Reset; those of C# iterator methods throw here.
        items.Reset();
        var count = 0;
        while (items.MoveNext())
        {
            count++;
        }

        // An empty source has fewer items than any arrangement needs, whatever its size.
        if (count == 0 || count < nKlass)
        {
            throw new ArgumentOutOfRangeException(
                nameof(nKlass),
                nKlass,
                "Less than needed objects supplied. Second parameter of CombinatorialBase cannot be greater that the number of objects");
        }

        items.Reset();
        var copy = new List<T>(count);
        while (items.MoveNext())
        {
            copy.Add(items.Current);
        }

        return copy;
    }

    private int[] CheckedIndeces() =>
        m_bInitialized ? m_arrayIndeces : throw new InvalidOperationException(NotStarted);

    private int[] Duplicate(int[] positions)
    {
        Array.Copy(positions, m_arrayIndecesDummy, m_nKlass);
        return m_arrayIndecesDummy;
    }

    private T[] ItemsAt(int[] positions)
    {
        for (var i = 0; i < m_nKlass; i++)
        {
            m_arrayCurrentObj[i] = m_arrayObj[positions[i]];
        }

        return m_arrayCurrentObj;
    }
}
