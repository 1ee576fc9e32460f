using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;
using static Tovek.Games.Data.Items.AvatarItemType;

namespace Pathwick.Client.Screens.Shop.Avatars.Icons;

/// <summary>The picture of an item: its Icon file, or for an avatar item a small avatar of its own layers over the user's own.</summary>
/// <remarks>
/// An avatar item is drawn in full over the client's tried-on or worn body, head, hair and background, which are drawn darker; what
/// the item hides of them is left out. Face features are drawn larger. A spinner covers the icon while pictures are on their way.
/// </remarks>
public sealed class UITextureItemIcon : UIItem
{
    // Drawn 1.5 times as large, a little above the middle; the spinner keeps to the unzoomed frame.
    private static readonly Rect Zoomed = new(-0.25f, -0.2f, 1.25f, 1.3f);
    private static readonly Rect ZoomedLoading = new(1 / 6f, 2 / 15f, 5 / 6f, 0.8f);

    private readonly Func<SceneObject>? loadingTemplate;
    private readonly AvatarLayers itemLayers;
    private readonly ItemPicture picture;
    private SceneObject? loadingInstance;
    private int loadingFiles;

    /// <param name="layerTemplate">Builds the view of one avatar layer: a full-size picture with a layer widget.</param>
    /// <param name="loadingTemplate">Builds the spinner.</param>
    public UITextureItemIcon(Func<SceneObject> layerTemplate, Func<SceneObject>? loadingTemplate = null)
    {
        this.loadingTemplate = loadingTemplate;
        itemLayers = new AvatarLayers(this, layerTemplate, UpdateIndicator);
        picture = new ItemPicture(() => ILayerPictures.Find(), waiting =>
        {
            loadingFiles += waiting ? 1 : -1;
            UpdateIndicator();
        });
    }

    /// <summary>The types composed, darker, under an avatar item.</summary>
    public List<AvatarItemType> shownAvatarTypes { get; } = [Body, Head, Hair, Background];

    /// <summary>The types whose icons are drawn larger, as they are small on a whole avatar.</summary>
    public List<AvatarItemType> zoomAvatarTypes { get; } = [Eyes, Face, Mouth, Nose];

    public override Item? Item
    {
        get => base.Item;
        set
        {
            if (!ReferenceEquals(value, base.Item))
            {
                itemLayers.Clear();
            }

            base.Item = value;
        }
    }

    /// <summary>The avatar items composed now.</summary>
    public IReadOnlyCollection<AvatarItem> Items => itemLayers.Items;

    /// <summary>Pictures still on their way: the Icon file, or layers that wait for their texture.</summary>
    public int loadingTexturesCount => loadingFiles + itemLayers.LoadingCount;

    /// <summary>The Icon file held now.</summary>
    public WebFile? file => picture.File;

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

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        itemLayers.Clear();
    }

    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        if (item is AvatarItem avatarItem)
        {
            BindAvatar(avatarItem, subscriptions);
            return;
        }

        SetAnchors(Rect.Unit, Rect.Unit);
        picture.Follow(item, ItemFileType.Icon, Node.Require<Picture>(), subscriptions);
    }

    private void BindAvatar(AvatarItem item, Subscriptions subscriptions)
    {
        if (App.User is not { } user)
        {
            return;
        }

        var shop = App.Controls.Main.Shop;
        var selections = user.Get<UserItemPublicSelections>();
        subscriptions.Listen<PermanentItem>(h => shop.onPreselectItem += h, h => shop.onPreselectItem -= h, OnItemSelected);
        subscriptions.Listen<PermanentItem>(h => shop.onUnpreselectItem += h, h => shop.onUnpreselectItem -= h, OnItemSelected);
        if (selections is not null)
        {
            subscriptions.Listen<PermanentItem>(h => selections.onSelectItem += h, h => selections.onSelectItem -= h, OnItemSelected);
        }

        var zoomed = zoomAvatarTypes.Contains(item.Type);
        SetAnchors(zoomed ? Zoomed : Rect.Unit, zoomed ? ZoomedLoading : Rect.Unit);

        // The views stay while the icon is hidden, so that it shows them at once again; only the item's changes are not followed.
        itemLayers.Watching = true;
        subscriptions.OnRelease(() => itemLayers.Watching = false);
        itemLayers.RebuildChanged();
        itemLayers.Add(item, user);
        foreach (var type in shownAvatarTypes)
        {
            ShowContext(type);
        }

        itemLayers.UpdateHiddenLayers();

        void OnItemSelected(PermanentItem selected)
        {
            if (selected is AvatarItem { Type: var type } && shownAvatarTypes.Contains(type))
            {
                ShowContext(type);
                itemLayers.UpdateHiddenLayers();
            }
        }

        // The try-on of the type, else what the user wears; with neither, the type shows nothing.
        void ShowContext(AvatarItemType type)
        {
            if (type == item.Type)
            {
                return;
            }

            var context = shop.GetPreselected(type) ?? selections?.GetSelectedItems<AvatarItem>().Find(worn => worn.Type == type);
            if (itemLayers.OfType(type) is { } composed && composed != context)
            {
                itemLayers.Remove(composed);
            }

            if (context is not null)
            {
                itemLayers.Add(context, user, context: true);
            }
        }
    }

    private void SetAnchors(Rect widget, Rect loading)
    {
        Place(Node.Require<Widget>(), widget);
        if (loadingInstance?.Find<Widget>() is { } indicator)
        {
            Place(indicator, loading);
        }
    }

    // Only the fractions change: the targets stay as the screen set them.
    private static void Place(Box box, Rect fractions)
    {
        var anchors = box.Anchors;
        box.Anchors = anchors with
        {
            Left = anchors.Left with { Relative = fractions.Left },
            Right = anchors.Right with { Relative = fractions.Right },
            Bottom = anchors.Bottom with { Relative = fractions.Bottom },
            Top = anchors.Top with { Relative = fractions.Top },
        };
    }

    private void UpdateIndicator()
    {
        if (loadingInstance is not null)
        {
            loadingInstance.Shown = loadingTexturesCount > 0;
        }
    }
}
