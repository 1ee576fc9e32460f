namespace Tovek.Games.Data.Games;

/// <summary>Turns the hand-size setting into a number.</summary>
public static class PathwickPlayerTilesExtensions
{
    private static readonly int[] HandSizes = [1, 2, 3];

    /// <summary>The number of tiles in a full hand.</summary>
    public static int Value(this PathwickPlayerTiles playerTiles) => HandSizes.Row((int)playerTiles);
}
