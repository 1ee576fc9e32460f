using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Hands the shop's focused aspect type to the item-type widgets of its object, or of its object and all below it.</summary>
public sealed class SetFocusedAspectType(SetFocusedAspectType.Target target = SetFocusedAspectType.Target.SelfAndDescendants) : BoundBehaviour
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(
            h => shop.onSetFocusedAspectType += h,
            h => shop.onSetFocusedAspectType -= h,
            () => Node.HandType(shop.FocusedAspectType, target == Target.SelfAndDescendants));
    }
}
