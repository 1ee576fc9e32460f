/*
 * Compares one type name with the shop's two focused types, evaluating at binding and again on
 * either focus event.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while its item type is the focused avatar type or the focused design type.</summary>
public sealed class EvaluateFocusedItemType(string type = "") : UIItemType(type), IConditionEvaluator
{
    protected override BindingSpan Span => BindingSpan.WhileEvaluating;

    protected override void Bind(string type, Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        // The shop keeps the two focuses apart and its open section is not asked, so a type
        // focused in one section stays true while the user looks at another.
        void Evaluate() => Evaluation.Set(shop.FocusedAspectType == type || shop.FocusedAvatarType == type);
        subscriptions.Listen(h => shop.onSetFocusedAspectType += h, h => shop.onSetFocusedAspectType -= h, Evaluate);
        subscriptions.Listen(h => shop.onSetFocusedAvatarType += h, h => shop.onSetFocusedAvatarType -= h, Evaluate);
        Evaluate();
    }
}
