using Pathwick.Client.UI.Binding;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>The base of the widgets bound to an amount of money; they follow it while enabled.</summary>
public abstract class UICurrency(Currency? currency = null) : BoundBehaviour
{
    private Currency? currency = currency;

    public virtual Currency? Currency
    {
        get => currency;
        set => Rebind(ref currency, value);
    }

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (currency is not null)
        {
            Bind(currency, subscriptions);
        }
    }

    protected abstract void Bind(Currency currency, Subscriptions subscriptions);
}
