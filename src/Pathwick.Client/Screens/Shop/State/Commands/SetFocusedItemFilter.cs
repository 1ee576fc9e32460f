using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Hands the focused item filter to the filter widgets on its object, or on it and below it.</summary>
/// <remarks>It must not sit above the filter bar, or every entry would show the focused filter.</remarks>
public sealed class SetFocusedItemFilter(SetFocusedItemFilter.Target target = SetFocusedItemFilter.Target.Self) : BoundBehaviour
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(h => shop.onSetFocusedItemFilter += h, h => shop.onSetFocusedItemFilter -= h,
            () => Node.Hand<UIItemFilter>(target == Target.SelfAndDescendants, widget => widget.Filter = shop.FocusedItemFilter));
    }
}
