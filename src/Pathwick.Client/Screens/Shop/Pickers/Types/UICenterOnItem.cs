using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>
/// Fills the cards of the detail carousel with the focused item and its neighbours in the list that it was chosen from, and
/// focuses the item of the card that a swipe centres.
/// </summary>
/// <remarks>The cards never move themselves: they are relabelled around whichever card is centred.</remarks>
public sealed class UICenterOnItem : BoundBehaviour
{
    /// <summary>The focused item last shown; none while disabled.</summary>
    public Item? lastItem { get; private set; }

    private CenterSnap Snap => Node.Require<CenterSnap>();

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        var snap = Snap;
        subscriptions.Listen(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, UpdateCenter);
        subscriptions.Listen<SceneObject>(h => snap.Centered += h, h => snap.Centered -= h, OnCenter);
        subscriptions.OnRelease(() => lastItem = null);
        UpdateCenter();
    }

    private static int Mod(int x, int n) => ((x % n) + n) % n;

    private void UpdateCenter()
    {
        var shop = App.Controls.Main.Shop;
        if (shop.FocusedItem is not { } focused)
        {
            return;
        }

        lastItem = focused;

        // A focused item outside its list, or without one, is shown on every card alone.
        var list = shop.FocusableItems;
        List<Item> items = list.Contains(focused) ? list : [focused];
        var (a, m) = (items.IndexOf(focused), items.Count);
        var children = Node.Children;
        var n = children.Count;
        var b = Snap.Current is { } current && current.Parent == Node ? current.SiblingIndex : 0;
        for (var i = 0; i < n; i++)
        {
            var shown = items[Mod(a - (n / 2) + Mod(i - b + (n / 2), n), m)];
            children[i].Hand<UIItem>(widget =>
            {
                if (widget.Item != shown)
                {
                    widget.Item = shown;
                }
            });
        }
    }

    private void OnCenter(SceneObject centered)
    {
        var shop = App.Controls.Main.Shop;
        if (lastItem is not null && centered.FindBelow<UIItem>()?.Item is { } item && item != shop.FocusedItem)
        {
            shop.FocusedItem = item;
        }
    }
}
