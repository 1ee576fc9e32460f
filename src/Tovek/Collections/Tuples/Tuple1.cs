using Newtonsoft.Json;

namespace Tovek.Collections;

/// <summary>A mutable tuple of one item, which travels under both its field's and its property's name.</summary>
public sealed class Tuple<T1> : TupleBase
{
    [JsonProperty] private T1 item1 = default!;

    public Tuple()
    {
    }

    public Tuple(T1 item1) => Item1 = item1;

    public T1 Item1 { get => item1; set => item1 = value; }

    private protected override object?[] Items => [item1];
}
