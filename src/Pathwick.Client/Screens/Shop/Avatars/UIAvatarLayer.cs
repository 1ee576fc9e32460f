using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The base of the widgets that show one layer of one avatar item for one user.</summary>
public abstract class UIAvatarLayer : BoundBehaviour
{
    private AvatarItem? item;
    private AvatarLayer? layer;
    private IUser? user;
    private List<Tuple<AvatarItemType, AvatarLayerType>> hiddenLayers = [];

    public virtual AvatarItem? Item
    {
        get => item;
        set => Rebind(ref item, value);
    }

    public virtual AvatarLayer? Layer
    {
        get => layer;
        set => Rebind(ref layer, value);
    }

    /// <summary>The user whose colours the layer wears.</summary>
    public virtual IUser? User
    {
        get => user;
        set => Rebind(ref user, value);
    }

    /// <summary>The (item type, layer type) pairs that the items of this avatar hide.</summary>
    public virtual List<Tuple<AvatarItemType, AvatarLayerType>> HiddenLayers
    {
        get => hiddenLayers;
        set
        {
            hiddenLayers = value;
            ShowHidden(IsHidden);
        }
    }

    /// <summary>Whether the pair of this item's type and this layer's type is among the hidden ones.</summary>
    public bool IsHidden => item is not null && layer is not null
        && hiddenLayers.Exists(pair => pair.Item1 == item.Type && pair.Item2 == layer.Type);

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (item is not null && layer is not null && user is not null)
        {
            Bind(item, layer, user, subscriptions);
        }
    }

    /// <summary>Takes hold of the layer once item, layer and user are all known.</summary>
    protected abstract void Bind(AvatarItem item, AvatarLayer layer, IUser user, Subscriptions subscriptions);

    protected abstract void ShowHidden(bool hidden);
}
