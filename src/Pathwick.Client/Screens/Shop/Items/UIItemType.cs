using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>The base of the widgets bound to an item type name: an avatar, interface or game item type.</summary>
/// <remarks>It shows its type once one is handed to it; the type given at creation alone shows nothing.</remarks>
public abstract class UIItemType(string type = "") : BoundBehaviour
{
    private string type = type;

    public virtual string Type
    {
        get => type;
        set => Rebind(ref type, value);
    }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (type.Length > 0)
        {
            Bind(type, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows for its type and shows it.</summary>
    protected virtual void Bind(string type, Subscriptions subscriptions) => Show(type);

    protected virtual void Show(string type)
    {
    }
}
