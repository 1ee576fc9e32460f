using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Tovek.Games.Data.Games;
using Random = Tovek.Games.Data.Games.Random;

namespace Tovek.Games.IA;

/// <summary>The base of a game's bot: a search tree whose root follows the match and keeps what was explored below it.</summary>
/// <remarks>Positions are never stored: a node is looked at by replaying its moves on a copy of the match.</remarks>
public abstract partial class GameIA : IGameIA
{
    private const float PointsPerScore = 100;

    private readonly Lock locker = new();
    private readonly Game game;
    private readonly IReadOnlyDictionary<int, List<IACriterial>> evaluatePlayers;

    // The roots before and after each move that the server may still refuse.
    private readonly Dictionary<IGameDataAction, (EvaluationNode Before, EvaluationNode After)> previousRootNodes = [];
    private GameData? followedData;

    /// <param name="game">The match to follow, from the moment at which it has running data.</param>
    /// <param name="evaluatePlayers">The criteria of every player to search for, by user id.</param>
    protected GameIA(Game game, IReadOnlyDictionary<int, List<IACriterial>> evaluatePlayers)
    {
        if (evaluatePlayers is not { Count: > 0 })
        {
            throw new ArgumentException("No evaluated players in game ia");
        }

        this.game = game;
        this.evaluatePlayers = evaluatePlayers;
        game.onSetData += Start;
        Start();
    }

    /// <summary>The node of the match's current position; null until the match has running data.</summary>
    public EvaluationNode? RootNode { get; private set; }

    public int MinDepth { get; set; }

    protected int MaxDepth { get; }

    protected int NodesPerDepth { get; }

    /// <summary>The search's own generator, which takes no part in the draws of the match.</summary>
    protected Random Random { get; } = new();

    private EvaluationNode Root => RootNode ?? throw NotFollowing();

    public abstract void CalculateUserAction(int playerId);

    /// <summary>Whether a move of the tree and a move played in the match are the same move.</summary>
    public abstract bool AreEquals(IGameDataAction action1, IGameDataAction action2);

    public virtual void Reset()
    {
        RootNode = NewRoot();
        ForgetPendingMoves();
    }

    /// <summary>The score of a move for a player: the sum of the player's criteria, in whole hundredths.</summary>
    public int Evaluate(GameData previousData, GameData posteriorData, IGameDataAction action, int playerId)
    {
        var score = 0f;
        foreach (var criterial in evaluatePlayers[playerId])
        {
            score += criterial.Evaluate(previousData, posteriorData, action, playerId);
        }

        return (int)(score * PointsPerScore);
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>New moves for the player whose turn it is, each executable on any copy of the position.</summary>
    protected abstract List<IGameDataAction> GetPossibleActions(GameData data);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
        {
            return;
        }

        game.onSetData -= Start;
        followedData?.onAddAction -= FollowMove;
        followedData?.onRemoveAction -= TakeBackMove;
        followedData = null;
        ForgetPendingMoves();
    }

    private static InvalidOperationException NotFollowing() => new("The bot follows no running game");

    private void Start()
    {
        if (game.Data is not { } data)
        {
            return;
        }

        game.onSetData -= Start;
        RootNode = NewRoot();
        followedData = data;
        data.onAddAction += FollowMove;
        data.onRemoveAction += TakeBackMove;
    }

    private EvaluationNode NewRoot() => new(null, null, 0, ZeroValues()) { IsRoot = true };

    private Dictionary<int, int> ZeroValues() => evaluatePlayers.Keys.ToDictionary(playerId => playerId, _ => 0);

    private void MoveRoot(EvaluationNode node)
    {
        Root.IsRoot = false;
        RootNode = node;
        node.IsRoot = true;
    }

    private void FollowMove(IGameDataAction action)
    {
        lock (locker)
        {
            var node = Root.Children.LastOrDefault(child => child.LastAction is { } move && AreEquals(move, action))
                ?? new EvaluationNode(Root, action, 0, ZeroValues());
            if (action.Confirmed)
            {
                node.RemoveParent();
            }
            else
            {
                previousRootNodes.Add(action, (Root, node));
                action.onSetConfirmed += ConfirmMove;
            }

            MoveRoot(node);
        }
    }

    private void ConfirmMove(IGameDataAction action)
    {
        lock (locker)
        {
            if (action.Confirmed && previousRootNodes.Remove(action, out var roots))
            {
                action.onSetConfirmed -= ConfirmMove;
                roots.After.RemoveParent();
            }
        }
    }

    private void TakeBackMove(IGameDataAction action)
    {
        lock (locker)
        {
            if (previousRootNodes.Remove(action, out var roots))
            {
                action.onSetConfirmed -= ConfirmMove;
                MoveRoot(roots.Before);
            }
            else
            {
                // The position before this move is no longer in the tree, or never was.
                Reset();
            }
        }
    }

    private void ForgetPendingMoves()
    {
        foreach (var action in previousRootNodes.Keys)
        {
            action.onSetConfirmed -= ConfirmMove;
        }

        previousRootNodes.Clear();
    }

    private GameData Replay(EvaluationNode node)
    {
        var data = (followedData ?? throw NotFollowing()).Clone();
        foreach (var action in node.Actions)
        {
            action.Execute(data, 0);
        }

        return data;
    }

    /// <summary>Gives a node a child for every possible move, and answers how many those are.</summary>
    private int RefineNode(EvaluationNode? node)
    {
        if (node is null)
        {
            return 0;
        }

        node.ThrowIfRefined();
        using var position = node.Data ?? Replay(node);
        node.Data = null;

        // Every move is scored before the tree changes, so that a failing one leaves no half-refined node.
        var outcomes = GetPossibleActions(position).ConvertAll(action => TryOut(node, position, action));
        foreach (var (action, values, isFinished) in outcomes)
        {
            var child = new EvaluationNode(node, action, node.Depht + 1, values);
            node.AddChild(child);
            if (isFinished)
            {
                child.SetRefined();
            }
        }

        node.SetRefined();
        return outcomes.Count;
    }

    private Outcome TryOut(EvaluationNode node, GameData position, IGameDataAction action)
    {
        using var next = position.Clone();
        action.Execute(next, 0);
        var values = new Dictionary<int, int>(evaluatePlayers.Count);
        foreach (var playerId in evaluatePlayers.Keys)
        {
            values.Add(playerId, node.GetValue(playerId) + Evaluate(position, next, action, playerId));
        }

        return new(action, values, next.IsFinished);
    }

    private readonly record struct Outcome(IGameDataAction Action, Dictionary<int, int> Values, bool IsFinished);
}
