using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>The base of every widget and condition bound to one item.</summary>
public abstract class UIItem : BoundBehaviour
{
    private Item? item;

    public virtual Item? Item
    {
        get => item;
        set => Rebind(ref item, Accept(value));
    }

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (item is not null)
        {
            Bind(item, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its item and shows it.</summary>
    protected virtual void Bind(Item item, Subscriptions subscriptions)
    {
    }

    /// <summary>What is stored of an item handed over: the typed form stores only an item of its class.</summary>
    private protected virtual Item? Accept(Item? value) => value;
}
