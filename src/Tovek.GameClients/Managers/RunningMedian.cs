using System.Collections.Generic;

namespace Tovek.GameClients.Managers;

/// <summary>The median of the latest few samples, which one late answer cannot drag along as it would a mean.</summary>
internal sealed class RunningMedian(int capacity)
{
    private readonly Queue<long> byArrival = new();
    private readonly List<long> ascending = [];

    /// <summary>The upper of the two middle samples when their count is even, and 0 without any.</summary>
    public long Median => ascending.Count == 0 ? 0 : ascending[ascending.Count / 2];

    public void Add(long sample)
    {
        byArrival.Enqueue(sample);
        ascending.AddSorted(sample);
        if (byArrival.Count > capacity)
        {
            ascending.Remove(byArrival.Dequeue());
        }
    }
}
