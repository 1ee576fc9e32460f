/*
 * Holds the set of tokens in motion and tells listeners when one enters or leaves it.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.State;

/// <summary>The tokens whose path animation is running. Only real changes are announced.</summary>
public sealed class ControlsMovingTokens
{
    private readonly HashSet<PathwickToken> movingTokens = [];

    public event Action<PathwickToken>? onAddMovingToken;
    public event Action<PathwickToken>? onRemoveMovingToken;

    public bool Moving => movingTokens.Count > 0;

    public bool IsMoving(PathwickToken token) => movingTokens.Contains(token);

    /// <summary>
    /// Membership is not counted: a token added twice is announced once, and a single removal ends
    /// its movement.
    /// </summary>
    public void AddMovingToken(PathwickToken token)
    {
        if (movingTokens.Add(token))
        {
            onAddMovingToken?.Invoke(token);
        }
    }

    public void RemoveMovingToken(PathwickToken token)
    {
        // The token is gone before the event is raised, so after the last removal a handler
        // already reads Moving as false.
        if (movingTokens.Remove(token))
        {
            onRemoveMovingToken?.Invoke(token);
        }
    }
}
