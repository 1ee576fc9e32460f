namespace Tovek.Games.Data.Games;

/// <summary>The mode that a user picks for quick play.</summary>
public enum GameMode
{
    Mode1,
    Mode2,
    Mode3,
    Mode4,
    Mode5,
}
