/*
 * Evaluates the focused item and colour index together each time the shop sets that index. An
 * index of -1, one at or past the item's colour count, or an item that is not an avatar item gives
 * false.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>True while a colour position of the focused avatar item is being edited.</summary>
public sealed class EvaluateFocusedAnyAvatarColorIndex : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(
            h => shop.onSetFocusedColorIndex += h,
            h => shop.onSetFocusedColorIndex -= h,
            () => Evaluation.Set(shop.FocusedItem is AvatarItem item && shop.FocusedColorIndex >= 0 && shop.FocusedColorIndex < item.Colors.Count));
    }
}
