using System;
using System.Collections.Generic;

namespace Tovek.Engine.Layout;

/// <summary>A merge sort, which keeps equal items in order and puts up with a comparison that contradicts itself.</summary>
internal static class StableSort
{
    public static List<T> Sorted<T>(List<T> items, Comparison<T> compare)
    {
        if (items.Count < 2)
        {
            return items;
        }

        var left = Sorted(items[..(items.Count / 2)], compare);
        var right = Sorted(items[left.Count..], compare);
        var merged = new List<T>(items.Count);
        var (l, r) = (0, 0);
        while (merged.Count < items.Count)
        {
            var takesLeft = r == right.Count || (l < left.Count && compare(left[l], right[r]) <= 0);
            merged.Add(takesLeft ? left[l++] : right[r++]);
        }

        return merged;
    }
}
