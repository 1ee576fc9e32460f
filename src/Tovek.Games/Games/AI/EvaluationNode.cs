using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

/// <summary>A position in a bot's search tree, which keeps every evaluated player's minimax path below it up to date.</summary>
public sealed class EvaluationNode
{
    private readonly IReadOnlyDictionary<int, int> values;
    private readonly Dictionary<int, EvaluationNode> bestPathEndings;
    private readonly List<EvaluationNode> children = [];
    private readonly List<EvaluationNode> unrefinedDescendants = [];

    /// <param name="parent">The node above, which takes this one as a child only through <see cref="AddChild"/>.</param>
    /// <param name="lastAction">The move that leads here from the parent.</param>
    /// <param name="depht">The number of moves from the node at which the values were 0.</param>
    /// <param name="values">The sum of the scores of those moves, by player id.</param>
    public EvaluationNode(EvaluationNode? parent, IGameDataAction? lastAction, int depht, IReadOnlyDictionary<int, int> values)
    {
        Parent = parent;
        LastAction = lastAction;
        Depht = depht;
        this.values = values;
        bestPathEndings = new(values.Count);
        foreach (var (playerId, _) in values)
        {
            bestPathEndings.Add(playerId, this);
        }

        for (var node = this; node is not null; node = node.Parent)
        {
            node.unrefinedDescendants.Add(this);
        }
    }

    /// <summary>Raised with the id of a player whose best path now ends in another leaf.</summary>
    public event Action<int>? onChangeBestPath;

    public EvaluationNode? Parent { get; private set; }

    public IGameDataAction? LastAction { get; }

    public int Depht { get; }

    public bool IsRoot { get; set; }

    /// <summary>Whether the moves of this position have been generated.</summary>
    public bool IsRefined { get; private set; }

    /// <summary>A copy of the match at this position, held only until the coming refinement.</summary>
    public GameData? Data { get; set; }

    /// <summary>The names of the conditions that were found false here.</summary>
    public List<string> FaultedDataConditions { get; } = [];

    public IReadOnlyList<EvaluationNode> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The unrefined nodes at or below this one, in the order of their creation.</summary>
    public IReadOnlyList<EvaluationNode> UnrefinedDescendants => unrefinedDescendants;

    public int UnrefinedDescendantCount => unrefinedDescendants.Count;

    /// <summary>The moves that lead from the root to this node, oldest first.</summary>
    public List<IGameDataAction> Actions =>
        this is { IsRoot: false, Parent: { } parent, LastAction: { } move } ? [.. parent.Actions, move] : [];

    public int GetValue(int playerId) => values[playerId];

    public EvaluationNode GetBestPathEnding(int playerId) => bestPathEndings[playerId];

    public int GetBestPathValue(int playerId) => GetBestPathEnding(playerId).GetValue(playerId);

    /// <summary>The child on the player's best path, or null when this node ends it.</summary>
    public EvaluationNode? GetNextNodeInBestPath(int playerId)
    {
        var node = GetBestPathEnding(playerId);
        if (node == this)
        {
            return null;
        }

        while (node is not null && node.Parent != this)
        {
            node = node.Parent;
        }

        return node;
    }

    public void AddChild(EvaluationNode child)
    {
        children.Add(child);
        child.onChangeBestPath += CalculateBestPathValues;
    }

    public void RemoveParent()
    {
        Parent?.RemoveChild(this);
        Parent = null;
    }

    /// <summary>Declares the children complete, which lets their best paths climb the tree.</summary>
    public void SetRefined()
    {
        ThrowIfRefined();
        IsRefined = true;
        foreach (var (playerId, _) in values)
        {
            CalculateBestPathValues(playerId);
        }

        for (var node = this; node is not null; node = node.Parent)
        {
            node.unrefinedDescendants.Remove(this);
        }
    }

    internal void ThrowIfRefined()
    {
        if (IsRefined)
        {
            throw new InvalidOperationException("Node already refined");
        }
    }

    private void RemoveChild(EvaluationNode child)
    {
        children.Remove(child);
        child.onChangeBestPath -= CalculateBestPathValues;
    }

    // The player takes the best child, anybody else the one that is worst for the player; the first wins among equals.
    private void CalculateBestPathValues(int playerId)
    {
        if (children is not [var first, ..])
        {
            return;
        }

        var isOwnMove = first.LastAction?.ClientId == playerId;
        var ending = first.GetBestPathEnding(playerId).AsLeaf();
        var endingValue = ending.GetValue(playerId);
        foreach (var child in children)
        {
            var value = child.GetBestPathValue(playerId);
            if (isOwnMove ? value > endingValue : value < endingValue)
            {
                (ending, endingValue) = (child.GetBestPathEnding(playerId), value);
            }
        }

        if (ending.AsLeaf() != bestPathEndings[playerId])
        {
            bestPathEndings[playerId] = ending;
            onChangeBestPath?.Invoke(playerId);
        }
    }

    private EvaluationNode AsLeaf() => children.Count == 0 ? this : throw new InvalidOperationException("node is not a leaf");
}
