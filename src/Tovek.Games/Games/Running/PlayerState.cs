namespace Tovek.Games.Data.Games;

/// <summary>Whether the user of a seat still plays.</summary>
public enum PlayerState
{
    Playing,
    Abandoned,
}
