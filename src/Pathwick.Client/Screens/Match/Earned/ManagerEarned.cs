using System;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Remembers one of the client's values before the match and after it, for the screens that show what it earned.</summary>
/// <remarks>
/// Until the match is finished every change moves the value before; the first change seen once it is finished is the value after,
/// and nothing moves either again. It lives with the game scene, from its creation to its destruction.
/// </remarks>
public abstract class ManagerEarned<TValue> : BoundBehaviour
    where TValue : struct
{
    private Func<TValue>? read;

    /// <summary>Raised once, when the value after the match is taken.</summary>
    public event Action? onCalculated;

    public bool Calculated { get; private set; }

    public TValue PreviousValue { get; private set; }

    public TValue CurrentValue { get; private set; }

    protected sealed override BindingSpan Span => BindingSpan.FromCreation;

    /// <summary>Takes the value of the client's user now; with no game, as after leaving the match, it does nothing.</summary>
    public void Calculate()
    {
        if (read is null || App.Game is not { } game)
        {
            return;
        }

        if (game.State != GameState.Finished)
        {
            PreviousValue = read();
        }
        else if (!Calculated)
        {
            CurrentValue = read();
            Calculated = true;
            onCalculated?.Invoke();
        }
    }

    /// <summary>Makes the manager findable by the widgets that show its values.</summary>
    protected abstract void Register();

    protected abstract void Unregister();

    /// <summary>The value of the user, and the event that the user's record raises when it changes; none while the record is missing.</summary>
    protected abstract (Func<TValue> Read, Action<Action> Add, Action<Action> Remove)? Watch(IUser user);

    protected override void OnCreated()
    {
        Register();
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        Unregister();
        base.OnDestroyed();
    }

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (Watch(App.RequiredUser) is var (value, add, remove))
        {
            read = value;
            subscriptions.Follow(add, remove, Calculate);
        }
    }
}
