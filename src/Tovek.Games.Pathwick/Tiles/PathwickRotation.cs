namespace Tovek.Games.Data.Games;

/// <summary>How a tile is turned on the board, in clockwise quarter turns.</summary>
public enum PathwickRotation
{
    Zero,
    ClockWise,
    Half,
    AntiClockWise,
}
