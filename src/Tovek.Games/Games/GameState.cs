namespace Tovek.Games.Data.Games;

/// <summary>The state of a match; the numbers travel and do not follow the order of a match's life.</summary>
public enum GameState
{
    NeedsPlayers,
    ReadyToStart,
    Running,
    VotingCancelation,
    Finished,
    Cancelled,
    Starting,
}
