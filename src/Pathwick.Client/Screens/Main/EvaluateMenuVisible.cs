/*
 * Copies MenuVisible into the condition on each onSetMenuVisible; the callback takes no argument,
 * so it reads the current value from the property.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Main;

/// <summary>True while the main menu is open.</summary>
public sealed class EvaluateMenuVisible : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var main = App.Controls.Main;
        subscriptions.Follow(h => main.onSetMenuVisible += h, h => main.onSetMenuVisible -= h, () => Evaluation.Set(main.MenuVisible));
    }
}
