using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>The base of the widgets and conditions that follow one piece of the board without being its view.</summary>
public abstract class UIGameComponentBehaviour<T> : BoundBehaviour, IUIGameComponent<T>
    where T : class
{
    private T? component;

    /// <summary>Handing it a piece, even the one it has, lets go of the old one and binds anew.</summary>
    public virtual T? Component
    {
        get => component;
        set => Rebind(ref component, value);
    }

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (component is { } bound)
        {
            Bind(bound, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its piece and shows it.</summary>
    protected virtual void Bind(T component, Subscriptions subscriptions)
    {
    }
}
