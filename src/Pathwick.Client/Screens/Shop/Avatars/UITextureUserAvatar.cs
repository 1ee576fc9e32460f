using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>A user's avatar: one object per layer of each worn item, stacked in the fixed layer order, with a spinner while any waits.</summary>
/// <remarks>On the client's own avatar an item tried on in the shop takes the place of the worn item of its type.</remarks>
public sealed class UITextureUserAvatar : UIUser
{
    private readonly Func<SceneObject>? loadingTemplate;
    private readonly AvatarLayers itemLayers;
    private SceneObject? loadingInstance;

    /// <param name="layerTemplate">Builds the object of one layer, which holds one or more layer widgets.</param>
    /// <param name="loadingTemplate">Builds the spinner.</param>
    public UITextureUserAvatar(Func<SceneObject> layerTemplate, Func<SceneObject>? loadingTemplate = null)
    {
        this.loadingTemplate = loadingTemplate;
        itemLayers = new AvatarLayers(this, layerTemplate, UpdateIndicator);
    }

    /// <summary>The items shown now.</summary>
    public IReadOnlyCollection<AvatarItem> Items => itemLayers.Items;

    /// <summary>The layer widgets that still wait for their texture.</summary>
    public int LoadingTexturesCount => itemLayers.LoadingCount;

    /// <summary>The object made for a layer of a shown item.</summary>
    public SceneObject? LayerObject(AvatarItem item, AvatarLayer layer) => itemLayers.LayerObject(item, layer);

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

        itemLayers.Watching = true;
        subscriptions.OnRelease(itemLayers.Clear);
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

            itemLayers.Items.Except(shown.Values).ToList().ForEach(itemLayers.Remove);
            foreach (var item in shown.Values.Where(item => !itemLayers.Contains(item)))
            {
                itemLayers.Add(item, user);
            }

            itemLayers.UpdateHiddenLayers();
        }
    }

    private void UpdateIndicator()
    {
        if (loadingInstance is not null)
        {
            loadingInstance.Shown = itemLayers.IsLoading;
        }
    }
}
