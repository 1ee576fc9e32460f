using System;
using System.Linq;
using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

// The choice of a move from the tree as it stands.
public abstract partial class GameIA
{
    private const float SmallestWeight = 0.1f;

    public virtual IGameDataAction GetUserAction(int playerId) => GetBestAction(playerId);

    /// <summary>The first move of the player's best path.</summary>
    protected IGameDataAction GetBestAction(int playerId)
    {
        lock (locker)
        {
            EnsureMoves();
            return MoveOf(Root.GetNextNodeInBestPath(playerId), playerId);
        }
    }

    /// <summary>One of all the moves, drawn with a chance in proportion to its value.</summary>
    /// <remarks>At a position without moves the root is refined twice over, which fails as any second refinement does.</remarks>
    protected IGameDataAction GetBestRandomAction(int playerId)
    {
        lock (locker)
        {
            EnsureMoves();
            return GetBestRandomAction(playerId, Root.ChildCount);
        }
    }

    /// <summary>One of the best <paramref name="actionCount"/> moves, drawn with a chance in proportion to its value.</summary>
    protected IGameDataAction GetBestRandomAction(int playerId, int actionCount)
    {
        lock (locker)
        {
            EnsureMoves();
            var candidates = BestBranches(playerId, Math.Max(actionCount, 0));
            var values = candidates.ConvertAll(candidate => candidate.GetBestPathValue(playerId));
            var shift = values.Min() is < 1 and var min ? SmallestWeight - min : 0;
            var drawn = Random.Next(shift * values.Count + values.Sum());

            // The last candidate also takes what rounding leaves over.
            var reached = 0f;
            for (var i = 0; i < candidates.Count - 1; i++)
            {
                reached = reached + values[i] + shift;
                if (drawn < reached)
                {
                    return MoveOf(candidates[i], playerId);
                }
            }

            return MoveOf(candidates[^1], playerId);
        }
    }

    private static IGameDataAction MoveOf(EvaluationNode? node, int playerId)
    {
        var action = node?.LastAction ?? throw new InvalidOperationException("No action is possible");
        return action.ClientId == playerId
            ? action
            : throw new InvalidOperationException(
                $"Returning action player id {action.ClientId} does not match requested player id {playerId}");
    }

    private void EnsureMoves()
    {
        if (Root.ChildCount == 0)
        {
            RefineNode(Root);
        }
    }
}
