using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>An item widget that shows its item again whenever the catalogue sends new values for it, shown or hidden.</summary>
public abstract class UIItemLabel : UIItem
{
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(Item item, Subscriptions subscriptions) =>
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () => Show(item));

    protected abstract void Show(Item item);
}
