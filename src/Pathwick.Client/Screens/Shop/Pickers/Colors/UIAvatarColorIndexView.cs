using System;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Shows what the client's avatar wears at one colour position, and follows it as the user tries colours on.</summary>
/// <remarks>It follows from the moment it is handed its position, shown or hidden, until it is handed another or destroyed.</remarks>
public abstract class UIAvatarColorIndexView : UIAvatarColorIndex
{
    private Subscriptions? followed;

    /// <summary>The colour shown; none for a position outside the item's colours.</summary>
    public AvatarColor? color { get; private set; }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    /// <summary>Whether the view shows the colour's group rather than its colour.</summary>
    protected abstract bool ShowsGroup { get; }

    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        if (item is not AvatarItem avatarItem)
        {
            return;
        }

        var shop = App.Controls.Main.Shop;
        subscriptions.Listen<AvatarItem>(h => shop.onPreselectColors += h, h => shop.onPreselectColors -= h, _ => UpdateColor(avatarItem));
        subscriptions.Listen<AvatarItem>(h => shop.onUnpreselectColors += h, h => shop.onUnpreselectColors -= h, _ => UpdateColor(avatarItem));
        if (App.User?.Get<UserItemPublicSelections>() is { } selections)
        {
            subscriptions.Listen<PermanentItem>(h => selections.onSelectItem += h, h => selections.onSelectItem -= h, _ => UpdateColor(avatarItem));
        }

        subscriptions.OnRelease(Unfollow);
        UpdateColor(avatarItem);
    }

    protected abstract void Show(AvatarColor color);

    private void UpdateColor(AvatarItem item)
    {
        Unfollow();
        if (WornColor.Of(item, Index) is not { } worn)
        {
            return;
        }

        color = worn;
        followed = new Subscriptions();
        Action refresh = () => Show(worn);
        if (ShowsGroup)
        {
            followed.Follow(h => worn.onSetGroup += h, h => worn.onSetGroup -= h, refresh);
        }
        else
        {
            followed.Follow(h => worn.onSetType += h, h => worn.onSetType -= h, refresh);
        }
    }

    private void Unfollow()
    {
        followed?.Dispose();
        (followed, color) = (null, null);
    }
}
