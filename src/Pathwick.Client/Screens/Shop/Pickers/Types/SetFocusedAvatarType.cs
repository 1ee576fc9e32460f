using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Hands the shop's focused avatar type to the item-type widgets of its object, or of its object and all below it.</summary>
public sealed class SetFocusedAvatarType(SetFocusedAvatarType.Target target = SetFocusedAvatarType.Target.SelfAndDescendants) : BoundBehaviour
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
            h => shop.onSetFocusedAvatarType += h,
            h => shop.onSetFocusedAvatarType -= h,
            () => Node.HandType(shop.FocusedAvatarType, target == Target.SelfAndDescendants));
    }
}
