/*
 * A click turns the tile that the widget holds at that moment, through the extension methods of
 * TileTurns. The selection is neither read nor changed, so a tile can be turned without being
 * selected.
 */
using Pathwick.Client.Screens.Match.Board;
using Tovek.Engine.Input;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>Turns its tile a quarter, one way or the other.</summary>
public sealed class RotateTile(RotateTile.Direction direction = RotateTile.Direction.ClockWise)
    : UIGameComponentBehaviour<PathwickTile>, IClickListener
{
    public Direction direction = direction;

    public enum Direction
    {
        ClockWise,
        AntiClockWise,
    }

    public void OnClicked()
    {
        // Without a tile the click does nothing.
        if (Component is not { } tile)
        {
            return;
        }

        if (direction == Direction.ClockWise)
        {
            tile.TurnClockWise();
        }
        else if (direction == Direction.AntiClockWise)
        {
            tile.TurnAntiClockWise();
        }
    }
}
