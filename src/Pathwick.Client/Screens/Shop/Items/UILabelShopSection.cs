/*
 * Looks up the text under a key made of ShopSection_ and the focused section's name whenever the
 * shop sets its section, so each section needs a text under its own key.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Names the shop section that is shown.</summary>
public sealed class UILabelShopSection : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(h => shop.onSetFocusedSection += h, h => shop.onSetFocusedSection -= h,
            () => Node.Require<UILabelExtended>().Localize($"ShopSection_{shop.FocusedSection}"));
    }
}
