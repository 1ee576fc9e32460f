namespace Pathwick.Client.UI.Binding;

/// <summary>The base of every widget and condition that shows one object handed to it, such as a user, a game or a player.</summary>
/// <remarks>
/// Handing it another object lets go of the very object that it was bound to and binds the new one. Handing it none lets go and
/// leaves what it shows, or the value of a condition, as it was.
/// </remarks>
public abstract class BoundBehaviour<T> : BoundBehaviour
    where T : class
{
    private T? value;

    public T? Value
    {
        get => value;
        set => Rebind(ref this.value, value);
    }

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (value is { } bound)
        {
            Bind(bound, subscriptions);
        }
    }

    /// <summary>Takes hold of the object's sources and shows its present state.</summary>
    protected abstract void Bind(T value, Subscriptions subscriptions);
}
