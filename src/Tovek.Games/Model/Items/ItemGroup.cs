using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>A set of items that stand together in the shop.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemGroup
{
    [JsonProperty] private int id;
    [JsonProperty] private string? name;
    [JsonProperty] private int order;

    public int Id { get => id; set => id = value; }

    public string? Name { get => name; set => name = value; }

    public int Order { get => order; set => order = value; }
}
