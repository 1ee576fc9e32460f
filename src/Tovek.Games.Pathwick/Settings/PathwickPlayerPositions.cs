namespace Tovek.Games.Data.Games;

/// <summary>Whether the tokens start in the middle of their sides or anywhere along them.</summary>
public enum PathwickPlayerPositions
{
    Regular,
    Random,
}
