/*
 * Pairs the inviting match with a pending state. JSON is marked to carry the match as gameId,
 * which GetModelReferences looks up in the GameModel store before Merge copies the result into the
 * held record.
 */
using System;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.GameInvitations;

/// <summary>The match that a user is invited to, if any.</summary>
public sealed class UserGameInvitation : UserPublicRecord<UserGameInvitation>
{
    [JsonProperty] private int gameId;
    [JsonProperty] private GameInvitationState state;

    public event Action? onSetGame;
    public event Action? onSetState;

    public Game? Game
    {
        get;
        set
        {
            gameId = value?.Id ?? 0;
            Set(ref field, value, onSetGame);
        }
    }

    public GameInvitationState State { get => state; set => Set(ref state, value, onSetState); }

    public override void GetModelReferences(ModelManager modelManager) => Game = modelManager.Get<GameModel>().Get(gameId);

    protected override void Merge(UserGameInvitation received)
    {
        // Game goes first, so a handler of onSetState already finds the match that the new state
        // is about.
        Game = received.Game;
        State = received.state;
    }
}
