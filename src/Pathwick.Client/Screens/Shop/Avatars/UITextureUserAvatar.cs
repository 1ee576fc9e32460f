using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>A user's avatar: one object per layer of each worn item, stacked in the fixed layer order, with a spinner while any waits.</summary>
/// <remarks>On the client's own avatar an item tried on in the shop takes the place of the worn item of its type.</remarks>
/// <param name="layerTemplate">Builds the object of one layer, which holds one or more layer widgets.</param>
/// <param name="loadingTemplate">Builds the spinner.</param>
public sealed class UITextureUserAvatar(Func<SceneObject> layerTemplate, Func<SceneObject>? loadingTemplate = null) : UIUser
{
    private readonly Dictionary<AvatarItem, ShownItem> itemLayers = new(ReferenceEqualityComparer.Instance);
    private SceneObject? loadingInstance;

    /// <summary>The items shown now.</summary>
    public IReadOnlyCollection<AvatarItem> Items => itemLayers.Keys;

    /// <summary>The layer widgets that still wait for their texture.</summary>
    public int LoadingTexturesCount => LayerWidgets<UITextureAvatarLayer>().Count(layer => layer.IsAwaitingTexture);

    /// <summary>The object made for a layer of a shown item.</summary>
    public SceneObject? LayerObject(AvatarItem item, AvatarLayer layer) => itemLayers.GetValueOrDefault(item)?.Layers.GetValueOrDefault(layer);

    protected override void OnEnabled()
    {
        if (loadingInstance is null && loadingTemplate is not null)
        {
            loadingInstance = Node.Attach(loadingTemplate());
            UpdateIndicator();
        }

        base.OnEnabled();
    }

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var tryOn = user == App.User ? App.Controls.Main.Shop : null;
        var selections = user.Get<UserItemPublicSelections>();
        if (tryOn is not null)
        {
            subscriptions.Listen<PermanentItem>(h => tryOn.onPreselectItem += h, h => tryOn.onPreselectItem -= h, OnItemSelected);
            subscriptions.Listen<PermanentItem>(h => tryOn.onUnpreselectItem += h, h => tryOn.onUnpreselectItem -= h, OnItemSelected);
        }

        if (selections is not null)
        {
            subscriptions.Listen<PermanentItem>(h => selections.onSelectItem += h, h => selections.onSelectItem -= h, OnItemSelected);
        }

        subscriptions.OnRelease(() => itemLayers.Keys.ToList().ForEach(RemoveAvatarItem));
        UpdateItems();

        void OnItemSelected(PermanentItem item)
        {
            if (item is AvatarItem)
            {
                UpdateItems();
            }
        }

        void UpdateItems()
        {
            var shown = new Dictionary<AvatarItemType, AvatarItem>();
            foreach (var item in (tryOn?.GetPreselectedItems<AvatarItem>() ?? []).Concat(selections?.GetSelectedItems<AvatarItem>() ?? []))
            {
                shown.TryAdd(item.Type, item);
            }

            itemLayers.Keys.Except(shown.Values).ToList().ForEach(RemoveAvatarItem);
            shown.Values.Except(itemLayers.Keys).ToList().ForEach(item => AddAvatarItem(item, user));
            UpdateHiddenLayers();
        }
    }

    private void AddAvatarItem(AvatarItem item, IUser user)
    {
        var shown = itemLayers[item] = new ShownItem();
        Action<Item> onSetValues = _ =>
        {
            RemoveLayers(shown);
            AddLayers(item, user, shown);
            UpdateHiddenLayers();
        };
        item.onSetValues += onSetValues;
        shown.Release = () => item.onSetValues -= onSetValues;
        AddLayers(item, user, shown);
    }

    private void RemoveAvatarItem(AvatarItem item)
    {
        if (itemLayers.Remove(item, out var shown))
        {
            RemoveLayers(shown);
            shown.Release?.Invoke();
            UpdateIndicator();
        }
    }

    private void AddLayers(AvatarItem item, IUser user, ShownItem shown)
    {
        var baseDepth = Node.Find<Widget>()?.Depth ?? 0;
        foreach (var layer in item.Layers)
        {
            var layerObject = shown.Layers[layer] = Node.Attach(layerTemplate());
            foreach (var widget in layerObject.FindAllBelow<UIAvatarLayer>(includeInactive: false))
            {
                if (widget is UITextureAvatarLayer texture)
                {
                    texture.onTextureLoaded += UpdateIndicator;
                }

                widget.User = user;
                widget.Item = item;
                widget.Layer = layer;
            }

            // An earlier row of the layer order draws in front, whichever item came first.
            foreach (var widget in layerObject.FindAllBelow<Widget>(includeInactive: false))
            {
                widget.Depth = baseDepth + widget.Depth + ManagerAvatars.GetLayerDepth(item.Type, layer.Type);
            }
        }

        UpdateIndicator();
    }

    private void RemoveLayers(ShownItem shown)
    {
        foreach (var layerObject in shown.Layers.Values)
        {
            layerObject.FindAllBelow<UITextureAvatarLayer>().ForEach(texture => texture.onTextureLoaded -= UpdateIndicator);
            layerObject.Destroy();
        }

        shown.Layers.Clear();
    }

    private void UpdateHiddenLayers()
    {
        var hidden = itemLayers.Keys.SelectMany(item => item.HiddenLayers).ToList();
        foreach (var widget in LayerWidgets<UIAvatarLayer>())
        {
            widget.HiddenLayers = hidden;
        }

        UpdateIndicator();
    }

    private void UpdateIndicator()
    {
        if (loadingInstance is not null)
        {
            loadingInstance.Shown = LoadingTexturesCount > 0;
        }
    }

    private IEnumerable<T> LayerWidgets<T>()
        where T : class =>
        itemLayers.Values.SelectMany(shown => shown.Layers.Values).SelectMany(layerObject => layerObject.FindAllBelow<T>(includeInactive: false));

    private sealed class ShownItem
    {
        public Dictionary<AvatarLayer, SceneObject> Layers { get; } = new(ReferenceEqualityComparer.Instance);

        public Action? Release { get; set; }
    }
}
