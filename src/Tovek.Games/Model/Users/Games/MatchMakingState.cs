namespace Tovek.Games.Data.Users.MatchMaking;

/// <summary>Whether a user is waiting for a quick match.</summary>
public enum MatchMakingState
{
    Inactive,
    Active,
}
