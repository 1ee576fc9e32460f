using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Collections;

namespace Tovek.Games.Data.Items;

/// <summary>A part of an avatar, made of picture layers that are tinted through its colour slots.</summary>
public sealed class AvatarItem : PermanentItem
{
    [JsonProperty] private List<AvatarLayer> layers = [];
    [JsonProperty] private List<Tuple<AvatarItemType, AvatarLayerType>> hiddenLayers = [];
    [JsonProperty] private List<AvatarColor> colors = [];

    public new AvatarItemType Type { get => base.Type.ToEnum(AvatarItemType.Background); set => base.Type = value.ToString(); }

    public override bool IsPublic { get => true; set { } }

    public List<AvatarLayer> Layers { get => [.. layers]; set => layers = [.. value]; }

    /// <summary>The layers, of any avatar type, that are not drawn while this item is worn.</summary>
    public List<Tuple<AvatarItemType, AvatarLayerType>> HiddenLayers
    {
        get => [.. hiddenLayers];
        set => hiddenLayers = [.. value];
    }

    /// <summary>The colour slots, which masks name by index.</summary>
    public List<AvatarColor> Colors { get => [.. colors]; set => colors = [.. value]; }

    public AvatarColor? GetColor(int index) => colors.ElementAtOrDefault(index);

    public bool IsHiddenLayer(AvatarItemType itemType, AvatarLayerType layerType) =>
        hiddenLayers.Exists(hidden => hidden.Item1 == itemType && hidden.Item2 == layerType);

    public override void SetValuesFrom(Item item)
    {
        if (item is AvatarItem avatarItem)
        {
            Type = avatarItem.Type;
            Colors = avatarItem.colors;
            HiddenLayers = avatarItem.hiddenLayers;
            Layers = avatarItem.layers;
            base.SetValuesFrom(item);
        }
    }
}
