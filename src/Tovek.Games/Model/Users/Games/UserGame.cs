/*
 * Tracks a user's match, team and flags, with a separate event for each. The match and team are
 * marked for JSON as ids, and the setters of Game and Team keep those ids in step with the
 * objects. On a received record GetModelReferences must run first, to turn the ids into objects;
 * Merge then copies the objects and flags into the held record through its properties.
 */
using System;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.Games;

/// <summary>Where a user is: the match, the team, and the user's state in that match.</summary>
public sealed class UserGame : UserPublicRecord<UserGame>
{
    [JsonProperty] private int gameId;
    [JsonProperty] private int teamId;
    [JsonProperty] private UserGameSituation situation;
    [JsonProperty] private bool mustVote;
    [JsonProperty] private bool hasHonored;
    [JsonProperty] private bool hasRecoveredBet;
    [JsonProperty] private bool isReadyToStart;

    public event Action? onSetGame;
    public event Action? onSetTeam;
    public event Action? onSetSituation;
    public event Action? onSetMustVote;
    public event Action? onSetHasHonored;
    public event Action? onSetHasRecoveredBet;
    public event Action? onSetIsReadyToStart;

    public Game? Game
    {
        get;
        set
        {
            // Null is stored as id 0. The id changes before Set gets the handlers, so the two
            // already agree when onSetGame is raised.
            gameId = value?.Id ?? 0;
            Set(ref field, value, onSetGame);
        }
    }

    public GameTeam? Team
    {
        get;
        set
        {
            teamId = value?.Id ?? 0;
            Set(ref field, value, onSetTeam);
        }
    }

    public UserGameSituation Situation { get => situation; set => Set(ref situation, value, onSetSituation); }

    public bool MustVote { get => mustVote; set => Set(ref mustVote, value, onSetMustVote); }

    // This flag and the next travel twice, as field and as property; peers read either key.
    [JsonProperty]
    public bool HasHonored { get => hasHonored; set => Set(ref hasHonored, value, onSetHasHonored); }

    [JsonProperty]
    public bool HasRecoveredBet { get => hasRecoveredBet; set => Set(ref hasRecoveredBet, value, onSetHasRecoveredBet); }

    public bool IsReadyToStart { get => isReadyToStart; set => Set(ref isReadyToStart, value, onSetIsReadyToStart); }

    public override void GetModelReferences(ModelManager modelManager)
    {
        // The id is read before the assignment, whose setter writes gameId again from the object
        // found.
        Game = modelManager.Get<GameModel>().Get(gameId);
        // Teams are looked up inside their match, so Game must be resolved first; without one,
        // Team is left as it was.
        if (Game is not null)
        {
            Team = Game.GetTeamById(teamId);
        }
    }

    protected override void Merge(UserGame received)
    {
        // The order shows to subscribers: while Situation is being set, Game and Team still hold
        // the earlier values, and when Team is set the other two are already new.
        Situation = received.Situation;
        Game = received.Game;
        Team = received.Team;
        MustVote = received.MustVote;
        HasHonored = received.HasHonored;
        HasRecoveredBet = received.HasRecoveredBet;
        IsReadyToStart = received.IsReadyToStart;
    }
}
