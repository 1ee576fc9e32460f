using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

/// <summary>Scores 1 for a move that puts the evaluated player out of the game, whoever made it.</summary>
public sealed class SelfEliminatedCriterial(float weight) : Criterial<PathwickData>(weight)
{
    protected override float EvaluateCriterial(
        PathwickData previousData, PathwickData posteriorData, IGameDataAction action, int playerId) =>
        IsOnGame(previousData, playerId) && !IsOnGame(posteriorData, playerId) ? 1 : 0;

    private static bool IsOnGame(PathwickData data, int playerId) => PathwickData.IsOnGame(data.Players.GetPlayer(playerId));
}
