namespace Tovek.Games.Data.Users.Games;

/// <summary>Whether a user is in a match, and in which role.</summary>
public enum UserGameSituation
{
    OutGame,
    Playing,
    Spectating,
}
