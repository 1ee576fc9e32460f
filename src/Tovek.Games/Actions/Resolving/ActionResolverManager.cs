using System;
using System.Collections.Generic;
using Tovek.Games.Actions;
using Tovek.Managers;

namespace Tovek.Games.Managers;

/// <summary>Hands each action to the first registered resolver that serves it, and ignores an action that none serves.</summary>
public sealed class ActionResolverManager : Manager
{
    private readonly OrderedDictionary<Type, ActionResolver> resolvers = [];

    public void Add(ActionResolver resolver) => resolvers.Add(resolver.ActionType, resolver);

    public void Resolve(IAction action, IClientSocket? client)
    {
        foreach (var (type, resolver) in resolvers)
        {
            if (type.IsInstanceOfType(action))
            {
                resolver.Resolve(action, client);
                return;
            }
        }
    }
}
