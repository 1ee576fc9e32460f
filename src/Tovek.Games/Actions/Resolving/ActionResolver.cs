using System;
using Tovek.Games.Actions;

namespace Tovek.Games.Managers;

/// <summary>Finds and locks what the actions of one family name, and executes them on it.</summary>
public abstract class ActionResolver
{
    public abstract Type ActionType { get; }

    public abstract void Resolve(IAction action, IClientSocket? client);
}
