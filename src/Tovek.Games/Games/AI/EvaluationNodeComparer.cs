using System;
using System.Collections.Generic;

namespace Tovek.Games.IA;

/// <summary>Orders nodes for one player, best first: by the value of their best path, then by their own.</summary>
public sealed class EvaluationNodeComparer(int playerId) : IComparer<EvaluationNode>
{
    public int Compare(EvaluationNode? x, EvaluationNode? y) => Rank(y).CompareTo(Rank(x));

    private (int BestPath, int Own) Rank(EvaluationNode? node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return (node.GetBestPathValue(playerId), node.GetValue(playerId));
    }
}
