using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

/// <summary>Scores a move for one player by comparing the match before and after it.</summary>
public interface IACriterial
{
    float Weight { get; }

    /// <summary>The weighted score for <paramref name="playerId"/>, who need not be the one who moved.</summary>
    float Evaluate(GameData previousData, GameData posteriorData, IGameDataAction action, int playerId);
}
