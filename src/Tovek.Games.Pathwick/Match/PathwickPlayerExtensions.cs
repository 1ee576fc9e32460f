namespace Tovek.Games.Data.Games;

/// <summary>Reaches the record that every seat of a Pathwick match carries.</summary>
public static class PathwickPlayerExtensions
{
    public static PathwickPlayerData Progress(this Player player) => player.Require<PathwickPlayerData>();
}
