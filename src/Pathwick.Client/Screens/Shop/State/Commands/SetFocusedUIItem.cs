using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Hands the focused item to the item widgets on its object, or on it and below it.</summary>
public sealed class SetFocusedUIItem(SetFocusedUIItem.Target target = SetFocusedUIItem.Target.Self) : BoundBehaviour
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h,
            () => Node.Hand<UIItem>(target == Target.SelfAndDescendants, widget => widget.Item = shop.FocusedItem));
    }
}
