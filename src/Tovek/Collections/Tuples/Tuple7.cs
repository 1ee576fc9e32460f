/*
 * Holds seven items that travel in JSON under their field names alone, and leaves comparing,
 * ordering, hashing and printing to the base class, which reads them through Items.
 */
using Newtonsoft.Json;

namespace Tovek.Collections;

/// <summary>A mutable tuple of seven items.</summary>
public sealed class Tuple<T1, T2, T3, T4, T5, T6, T7> : TupleBase
{
    /// <summary>
    /// Stays at the type's default, null for a reference type, until a constructor, a setter or
    /// JSON fills it.
    /// </summary>
    [JsonProperty] private T1 item1 = default!;
    [JsonProperty] private T2 item2 = default!;
    [JsonProperty] private T3 item3 = default!;
    [JsonProperty] private T4 item4 = default!;
    [JsonProperty] private T5 item5 = default!;
    [JsonProperty] private T6 item6 = default!;
    [JsonProperty] private T7 item7 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7) =>
        (Item1, Item2, Item3, Item4, Item5, Item6, Item7) = (item1, item2, item3, item4, item5, item6, item7);

    [JsonIgnore] public T1 Item1 { get => item1; set => item1 = value; }
    [JsonIgnore] public T2 Item2 { get => item2; set => item2 = value; }
    [JsonIgnore] public T3 Item3 { get => item3; set => item3 = value; }
    [JsonIgnore] public T4 Item4 { get => item4; set => item4 = value; }
    [JsonIgnore] public T5 Item5 { get => item5; set => item5 = value; }
    [JsonIgnore] public T6 Item6 { get => item6; set => item6 = value; }
    [JsonIgnore] public T7 Item7 { get => item7; set => item7 = value; }

    /// <summary>
    /// The order counts: the first unequal item decides a comparison, so item1 outranks item7.
    /// </summary>
    private protected override object?[] Items => [item1, item2, item3, item4, item5, item6, item7];
}
