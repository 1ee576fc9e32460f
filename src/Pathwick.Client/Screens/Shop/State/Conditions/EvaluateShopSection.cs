using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while one section of the shop is open; by default only while the shop itself is the open section of the main screen.</summary>
public sealed class EvaluateShopSection(ShopSection section = ShopSection.Offers, bool shopSectionMustBeFocused = true) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var main = App.Controls.Main;
        var shop = main.Shop;
        void Evaluate() => Evaluation.Set(shop.FocusedSection == section && (!shopSectionMustBeFocused || main.FocusedSection == MainSection.Shop));
        subscriptions.Listen(h => shop.onSetFocusedSection += h, h => shop.onSetFocusedSection -= h, Evaluate);
        if (shopSectionMustBeFocused)
        {
            subscriptions.Listen(h => main.onSetFocusedSection += h, h => main.onSetFocusedSection -= h, Evaluate);
        }

        Evaluate();
    }
}
