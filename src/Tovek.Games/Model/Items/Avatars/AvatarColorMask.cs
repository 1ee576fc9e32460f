using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>A picture that marks the pixels of a layer that take one of the item's colours.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AvatarColorMask
{
    [JsonProperty] private WebFile? image;
    [JsonProperty] private int colorIndex;

    public WebFile? Image { get => image; set => image = value; }

    /// <summary>The index of the colour slot in the item that owns the layer.</summary>
    public int ColorIndex { get => colorIndex; set => colorIndex = value; }
}
