/*
 * Bridges the untyped Resolve that ActionResolverManager calls to a typed one that subclasses
 * write.
 */
using System;
using Tovek.Games.Actions;

namespace Tovek.Games.Managers;

/// <summary>The resolver of <typeparamref name="TAction"/> and the classes derived from it.</summary>
public abstract class ActionResolver<TAction> : ActionResolver
    where TAction : class, IAction
{
    public sealed override Type ActionType => typeof(TAction);

    /// <summary>
    /// The cast gives null for a null action as well as a wrong type, so both end in the exception.
    /// </summary>
    public sealed override void Resolve(IAction action, IClientSocket? client) =>
        Resolve(
            action as TAction ?? throw new InvalidOperationException("Action resolving error. Incorrect action type."), client);

    public abstract void Resolve(TAction action, IClientSocket? client);
}
