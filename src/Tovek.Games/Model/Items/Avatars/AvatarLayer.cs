using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using static Tovek.Games.Data.Items.AvatarItemType;
using static Tovek.Games.Data.Items.AvatarLayerType;

namespace Tovek.Games.Data.Items;

/// <summary>One picture of an avatar item, with the masks through which it is tinted.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AvatarLayer
{
    // From the frontmost to the backmost.
    private static readonly (AvatarItemType, AvatarLayerType)[] order =
    [
        (Background, Front), (Body, Front), (Hat, Front), (Miscellaneous, Front), (Face, Front), (Ears, Front),
        (Hair, Front), (Hat, Mid), (Nose, Front), (Hair, Mid), (Face, Mid), (Eyes, Front),
        (Mouth, Front), (Nose, Mid), (Beard, Front), (Eyes, Mid), (Eyes, Back), (Mouth, Mid),
        (Mouth, Back), (Beard, Mid), (Beard, Back), (Face, Back), (Head, Front), (Head, Mid),
        (Ears, Mid), (Ears, Back), (Body, Mid), (Miscellaneous, Mid), (Head, Back), (Hair, Back),
        (Nose, Back), (Hat, Back), (Body, Back), (Miscellaneous, Back), (Background, Mid), (Background, Back),
    ];

    [JsonProperty] private AvatarLayerType type;
    [JsonProperty] private WebFile? image;
    [JsonProperty] private List<AvatarColorMask> masks = [];

    public AvatarLayerType Type { get => type; set => type = value; }

    public WebFile? Image { get => image; set => image = value; }

    public List<AvatarColorMask> Masks { get => [.. masks]; set => masks = [.. value]; }

    /// <summary>A layer is drawn over those of smaller depth; one of unknown type has 0, below all others.</summary>
    public static int GetLayerDepth(AvatarItemType itemType, AvatarLayerType layerType) =>
        Array.IndexOf(order, (itemType, layerType)) is >= 0 and var index ? order.Length - index : 0;
}
