using System.Collections.Generic;
using Tovek.Games.Data.Items;

namespace Pathwick.Art.Avatars;

/// <summary>An avatar item as drawn: its layers, its colour slots and the layers of others that it hides.</summary>
/// <param name="Name">The item's own name, which names its pictures.</param>
internal sealed record AvatarPart(
    string Name,
    AvatarItemType Type,
    IReadOnlyList<AvatarPartLayer> Layers,
    IReadOnlyList<(ColorGroup Group, ColorType Type)> Colors,
    IReadOnlyList<(AvatarItemType Type, AvatarLayerType Layer)>? Hides = null)
{
    public IReadOnlyList<(AvatarItemType Type, AvatarLayerType Layer)> HiddenLayers => Hides ?? [];
}

/// <summary>One picture of an avatar item, in greys where it takes a colour, and one white mask per colour slot that it uses.</summary>
/// <param name="Picture">SVG shapes on the 128 x 128 canvas.</param>
/// <param name="Masks">For each mask, the colour slot it takes and its white shapes.</param>
internal sealed record AvatarPartLayer(AvatarLayerType Type, string Picture, IReadOnlyList<(int Slot, string Shapes)> Masks);
