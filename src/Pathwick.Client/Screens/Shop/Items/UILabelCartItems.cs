/*
 * Writes the number of items in the shop's cart on the node's label, counting afresh after an item
 * is added or removed instead of keeping a tally of its own.
 */
using System.Globalization;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Counts the items in the cart.</summary>
public sealed class UILabelCartItems : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        var label = Node.Require<Label>();
        void Show() => label.Text = shop.CartItems.Count.ToString(CultureInfo.InvariantCulture);
        // The added item itself is ignored, since Show reads the count of the whole cart.
        subscriptions.Listen<PermanentItem>(h => shop.onAddItemToCart += h, h => shop.onAddItemToCart -= h, _ => Show());
        subscriptions.Follow<PermanentItem>(h => shop.onRemoveItemFromCart += h, h => shop.onRemoveItemFromCart -= h, Show);
    }
}
