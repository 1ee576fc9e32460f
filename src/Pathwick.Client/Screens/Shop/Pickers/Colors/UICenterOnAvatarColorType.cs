/*
 * Ties the colour strip to the worn colour in both directions. Shop and selection events lead
 * through UpdateColor, which finds and follows the colour at the focused position, to
 * UpdateCenter, which moves the strip to the matching child. When the strip comes to rest,
 * OnCenter writes the centred colour back to the tried-on one. Both directions share the color
 * property, and the write is skipped when the types already agree, which keeps them from driving
 * each other in a loop.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>
/// Keeps the colour strip centred on the colour of the position being edited, and puts the colour that a swipe centres on that
/// position, trying the item's colours on first.
/// </summary>
public sealed class UICenterOnAvatarColorType : BoundBehaviour
{
    /// <summary>
    /// Listens to the current colour only and is kept apart from Bind's subscriptions: it lasts
    /// until UpdateColor replaces it or the object is destroyed.
    /// </summary>
    private Subscriptions? followed;

    /// <summary>The focused item last read.</summary>
    public Item? item { get; private set; }

    /// <summary>The colour that the own avatar wears at the position being edited; none while no position is.</summary>
    public AvatarColor? color { get; private set; }

    private CenterSnap Snap => Node.Require<CenterSnap>();

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Listen(h => shop.onSetFocusedColorIndex += h, h => shop.onSetFocusedColorIndex -= h, UpdateColor);
        subscriptions.Listen(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, UpdateItem);
        subscriptions.Listen<AvatarItem>(h => shop.onPreselectColors += h, h => shop.onPreselectColors -= h, _ => UpdateColor());
        subscriptions.Listen<AvatarItem>(h => shop.onUnpreselectColors += h, h => shop.onUnpreselectColors -= h, _ => UpdateColor());
        if (App.User?.Get<UserItemPublicSelections>() is { } selections)
        {
            subscriptions.Listen<PermanentItem>(h => selections.onSelectItem += h, h => selections.onSelectItem -= h, _ => UpdateColor());
        }

        // Held in a local so that the handler is removed from the same CenterSnap it was added to,
        // without a new lookup.
        var snap = Snap;
        subscriptions.Listen(h => snap.MotionFinished += h, h => snap.MotionFinished -= h, OnCenter);
        UpdateItem();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Unfollow();
    }

    private void UpdateItem()
    {
        item = App.Controls.Main.Shop.FocusedItem;
        UpdateColor();
    }

    /// <summary>
    /// Without a worn colour, color stays null after Unfollow: the strip keeps its place, and a
    /// swipe writes nothing.
    /// </summary>
    private void UpdateColor()
    {
        Unfollow();
        var index = App.Controls.Main.Shop.FocusedColorIndex;
        if (item is AvatarItem avatarItem && WornColor.Of(avatarItem, index) is { } worn)
        {
            color = worn;
            followed = new Subscriptions();
            followed.Listen(h => worn.onSetType += h, h => worn.onSetType -= h, UpdateCenter);
        }

        UpdateCenter();
    }

    private void UpdateCenter()
    {
        if (color is { Type: var type })
        {
            foreach (var child in Node.Children)
            {
                // The first matching child wins; one without a colour widget yields null, which
                // equals no type.
                if (child.FindBelow<UIAvatarColorType>()?.Type == type)
                {
                    Snap.CenterOn(child);
                    return;
                }
            }
        }
    }

    private void OnCenter()
    {
        var shop = App.Controls.Main.Shop;
        // The centred type is read before PreselectColors, so it is still the one written if the
        // strip is moved or color replaced meanwhile.
        if (Snap.Current?.FindBelow<UIAvatarColorType>() is { Type: var centered } && color is not null && color.Type != centered
            && shop.FocusedItem is AvatarItem focused)
        {
            shop.PreselectColors(focused);
            // The colour is fetched after the preselection, so the write goes to the tried-on
            // colour and not to the one held in color.
            if (shop.GetColor(focused, shop.FocusedColorIndex) is { } tried)
            {
                tried.Type = centered;
            }
        }
    }

    private void Unfollow()
    {
        followed?.Dispose();
        (followed, color) = (null, null);
    }
}
