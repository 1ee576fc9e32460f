/*
 * Both turns go through one helper, which adds a quarter to the tile's current rotation and writes
 * the sum back to the tile.
 */
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>Quarter turns of a tile, as the user gives them on screen.</summary>
internal static class TileTurns
{
    public static void TurnClockWise(this PathwickTile tile) => tile.Turn(PathwickRotation.ClockWise);

    public static void TurnAntiClockWise(this PathwickTile tile) => tile.Turn(PathwickRotation.AntiClockWise);

    private static void Turn(this PathwickTile tile, PathwickRotation quarter)
    {
        // A rotation outside this range is left untouched.
        if (tile.Rotation is >= PathwickRotation.Zero and <= PathwickRotation.AntiClockWise)
        {
            tile.Rotation = tile.Rotation.Sum(quarter);
        }
    }
}
