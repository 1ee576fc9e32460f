namespace Tovek.Games.Data.Games;

/// <summary>Whether a user or the match-making created a match.</summary>
public enum GameType
{
    Normal = 0,
    MatchMaking = 2,
}
