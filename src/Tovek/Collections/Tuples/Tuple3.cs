/*
 * Holds three items that travel in JSON as item1, item2 and item3, and hands them in that order to
 * the base class for comparing, hashing and printing.
 */
using Newtonsoft.Json;

namespace Tovek.Collections;

/// <summary>A mutable tuple of three items.</summary>
public sealed class Tuple<T1, T2, T3> : TupleBase
{
    [JsonProperty] private T1 item1 = default!;
    [JsonProperty] private T2 item2 = default!;
    [JsonProperty] private T3 item3 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 item1, T2 item2, T3 item3) =>
        (Item1, Item2, Item3) = (item1, item2, item3);

    /// <summary>
    /// Without the attribute the item would be written twice.
    /// </summary>
    [JsonIgnore] public T1 Item1 { get => item1; set => item1 = value; }
    [JsonIgnore] public T2 Item2 { get => item2; set => item2 = value; }
    [JsonIgnore] public T3 Item3 { get => item3; set => item3 = value; }

    private protected override object?[] Items => [item1, item2, item3];
}
