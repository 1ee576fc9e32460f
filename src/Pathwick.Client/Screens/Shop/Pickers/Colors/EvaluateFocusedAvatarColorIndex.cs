using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>True while this very item is focused and this position of it is the one being edited.</summary>
public sealed class EvaluateFocusedAvatarColorIndex : UIAvatarColorIndex, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(
            h => shop.onSetFocusedColorIndex += h,
            h => shop.onSetFocusedColorIndex -= h,
            () => Evaluation.Set(ReferenceEquals(shop.FocusedItem, item) && shop.FocusedColorIndex == Index));
    }
}
