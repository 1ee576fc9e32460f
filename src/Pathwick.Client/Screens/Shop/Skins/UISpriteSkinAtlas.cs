using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Skins;

/// <summary>Dresses the sprite on its object in the atlas of the design that applies to its user: tried on, or else worn.</summary>
/// <remarks>
/// The sprite keeps its name, so the same element is drawn from the design's picture. Without a design, or once the component lets
/// go of one, the sprite goes back to the atlas it was built with.
/// </remarks>
public abstract class UISpriteSkinAtlas<TItem> : UIUser
    where TItem : PermanentItem
{
    private Atlas? designAtlas;
    private bool designAtlasKept;

    /// <summary>The item whose atlas the sprite holds.</summary>
    public TItem? LoadedItem { get; private set; }

    /// <summary>Whether the private selections count too, after the tried-on and the public ones.</summary>
    private protected abstract bool UsesPrivateSelections { get; }

    private Sprite Sprite => Node.Require<Sprite>();

    protected abstract bool Matches(TItem item);

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        KeepDesignAtlas();
        var shop = user == App.User ? App.Controls.Main.Shop : null;
        var (publicSelections, privateSelections) = (user.Get<UserItemPublicSelections>(), UsesPrivateSelections && shop is not null
            ? user.Get<UserItemPrivateSelections>() : null);
        if (publicSelections is not null)
        {
            subscriptions.Listen<PermanentItem>(h => publicSelections.onSelectItem += h, h => publicSelections.onSelectItem -= h, OnItem);
        }

        if (shop is not null)
        {
            subscriptions.Listen<PermanentItem>(h => shop.onPreselectItem += h, h => shop.onPreselectItem -= h, OnItem);
            subscriptions.Listen<PermanentItem>(h => shop.onUnpreselectItem += h, h => shop.onUnpreselectItem -= h, OnItem);
        }

        if (privateSelections is not null)
        {
            subscriptions.Listen<PermanentItem>(h => privateSelections.onSelectItem += h, h => privateSelections.onSelectItem -= h, OnItem);
        }

        subscriptions.OnRelease(() => SetAtlasTexture(null, subscriptions));
        UpdateTexture();

        void OnItem(PermanentItem item)
        {
            if (item is TItem typed && Matches(typed))
            {
                UpdateTexture();
            }
        }

        void UpdateTexture()
        {
            IEnumerable<TItem> candidates = [
                .. shop?.GetPreselectedItems<TItem>() ?? [],
                .. publicSelections?.GetSelectedItems<TItem>() ?? [],
                .. privateSelections?.GetSelectedItems<TItem>() ?? []];
            SetAtlasTexture(candidates.FirstOrDefault(Matches), subscriptions);
        }
    }

    private void SetAtlasTexture(TItem? item, Subscriptions binding)
    {
        var atlases = IItemAtlases.Find();
        if (LoadedItem is { } previous)
        {
            atlases?.UnloadAtlas(previous);
        }

        LoadedItem = item;
        if (item is null)
        {
            Sprite.Atlas = designAtlas;
            return;
        }

        // An atlas that comes for an item no longer held, or after the binding ended, is dropped.
        atlases?.LoadAtlas(item, atlas =>
        {
            if (LoadedItem == item && !binding.IsDisposed && !IsDestroyed)
            {
                Sprite.Atlas = atlas;
            }
        });
    }

    private void KeepDesignAtlas()
    {
        if (!designAtlasKept)
        {
            (designAtlas, designAtlasKept) = (Sprite.Atlas, true);
        }
    }
}
