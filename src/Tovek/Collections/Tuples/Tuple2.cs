using Newtonsoft.Json;

namespace Tovek.Collections;

/// <summary>A mutable pair, whose items travel under both their fields' and their properties' names.</summary>
public sealed class Tuple<T1, T2> : TupleBase
{
    [JsonProperty] private T1 item1 = default!;
    [JsonProperty] private T2 item2 = default!;

    public T1 Item1 { get => item1; set => item1 = value; }
    public T2 Item2 { get => item2; set => item2 = value; }

    private protected override object?[] Items => [item1, item2];
}
