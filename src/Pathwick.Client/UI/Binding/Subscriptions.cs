using System;
using System.Collections.Generic;

namespace Pathwick.Client.UI.Binding;

/// <summary>Everything that one binding has taken hold of, so that it lets go of those very objects.</summary>
/// <remarks>
/// Once disposed of, it calls no handler again, not even for an event that is already being raised, and it takes hold of nothing
/// more: a refresh may well hide or rebind the widget that is still binding.
/// </remarks>
public sealed class Subscriptions : IDisposable
{
    private readonly Stack<Action> releases = new();

    public bool IsDisposed { get; private set; }

    /// <summary>Refreshes now and at every raise of the event.</summary>
    public void Follow(Action<Action> add, Action<Action> remove, Action refresh)
    {
        Listen(add, remove, refresh);
        Run(refresh);
    }

    /// <summary>Refreshes now and at every raise of the event, whatever it carries.</summary>
    public void Follow<T>(Action<Action<T>> add, Action<Action<T>> remove, Action refresh)
    {
        Listen(add, remove, _ => refresh());
        Run(refresh);
    }

    /// <summary>Handles every raise of the event from now on.</summary>
    public void Listen(Action<Action> add, Action<Action> remove, Action handler) => Hold(add, remove, () => Run(handler));

    public void Listen<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        Hold(add, remove, value => Run(() => handler(value)));

    public void Listen<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Action<T1, T2> handler) =>
        Hold(add, remove, (first, second) => Run(() => handler(first, second)));

    /// <summary>Keeps a handler of any delegate type attached.</summary>
    public void Hold<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
    {
        if (!IsDisposed)
        {
            add(handler);
            OnRelease(() => remove(handler));
        }
    }

    /// <summary>Keeps something that must be disposed of when the binding ends.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        OnRelease(resource.Dispose);
        return resource;
    }

    /// <summary>Runs a clean-up when the binding ends, or at once if it has ended.</summary>
    public void OnRelease(Action release)
    {
        if (IsDisposed)
        {
            release();
        }
        else
        {
            releases.Push(release);
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        while (releases.TryPop(out var release))
        {
            release();
        }
    }

    private void Run(Action handler)
    {
        if (!IsDisposed)
        {
            handler();
        }
    }
}
