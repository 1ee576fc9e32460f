using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>The base of the widgets bound to an item filter.</summary>
/// <remarks>It shows its filter once one is handed to it; the filter given at creation alone shows nothing.</remarks>
public abstract class UIItemFilter(ItemFilter filter = ItemFilter.All) : BoundBehaviour
{
    private ItemFilter filter = filter;

    public virtual ItemFilter Filter
    {
        get => filter;
        set => Rebind(ref filter, value);
    }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected sealed override void Bind(Subscriptions subscriptions) => Show(filter);

    protected abstract void Show(ItemFilter filter);
}
