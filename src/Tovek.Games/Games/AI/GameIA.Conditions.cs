using System;
using System.Runtime.CompilerServices;
using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

// The conditions that decide which nodes a refinement admits.
public abstract partial class GameIA
{
    private static bool AnyNode(EvaluationNode node) => true;

    // Depths count from the root, because a move that the tree did not foresee starts again at 0.
    private Predicate<EvaluationNode> DepthCondition(int depth) => node => node.Depht - Root.Depht < depth;

    private Predicate<EvaluationNode> NodeCondition(DataCondition condition) => node =>
    {
        if (node.FaultedDataConditions.Contains(condition.Name))
        {
            return false;
        }

        var data = Replay(node);
        if (condition.Expression(data))
        {
            // Spares the refinement that follows a second replay.
            node.Data = data;
            return true;
        }

        node.FaultedDataConditions.Add(condition.Name);
        data.Dispose();
        return false;
    };

    /// <summary>A test of a position; nodes remember failing it by its name, so the name must say all that it tests.</summary>
    public sealed class DataCondition(string name, Func<GameData, bool> expression)
    {
        public string Name { get; } = name;

        public Func<GameData, bool> Expression { get; } = expression;

        public override bool Equals(object? obj) => obj is DataCondition other && Name == other.Name;

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

        public override string ToString() => Name;
    }
}
