using System.Collections.Generic;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Engine.Timing;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    // Computer players have ids of their own below zero, as the server gives them.
    private int botId;

    // How long quick play takes to find each further player.
    private const float MatchMakingSeconds = 1.5f;

    /// <summary>Does what the server does after confirming a request of the pre-game room.</summary>
    private void FollowRoomRequest(ServerAction request)
    {
        if (request is AddBotToGameAction add)
        {
            SeatBot(add.GameId);
        }
        else if (request is JoinMatchMakingAction quickPlay)
        {
            FindMatch(quickPlay.Mode);
        }
        else if (request is CreateGameAction { Settings: { } settings })
        {
            SeatClientInNewGame(settings);
        }
        else if (request is SearchGamesAction search)
        {
            AnswerGameSearch(search.Filter, search.Settings, search.PropertyNames);
        }
        else if (request is SendGameInvitationAction invitation)
        {
            Invite(invitation.InvitedPlayerId, invitation.GameId);
        }
    }

    // The invitee's record says so to both sides; a generated friend never answers it.
    private void Invite(int userId, int gameId)
    {
        if (App.GameModel?.Get(gameId) is { } game && App.UserModel?.Get(userId) is not null)
        {
            ServerResponse(new SetUserObjectsAction(userId, new UserGameInvitation { Game = game, State = GameInvitationState.Invited }));
        }
    }

    // Quick play opens a game of the mode for four, seats the client in it, and fills the other seats with computer players one
    // after another, each ready at once; the match starts when the client is ready too.
    private void FindMatch(GameMode mode)
    {
        if (App.User?.Get<UserGame>()?.Game is not null)
        {
            return;
        }

        var settings = new PathwickSettings { Type = GameType.MatchMaking, Rules = mode.Rules(), Distribution = GameDistribution.AllVsAll4 };
        Run(FillMatch(SeatClientInNewGame(settings)));
    }

    // A created game comes with a fresh seed and the client in its first seat, before the answer.
    private int SeatClientInNewGame(GameSettings settings)
    {
        var wasDelaying = delayInActions;
        delayInActions = false;
        try
        {
            var id = AddGame(settings);
            AddPlayerToGame(App.RequiredUser, App.GameModel!.Get(id)!, setReady: false);
            return id;
        }
        finally
        {
            delayInActions = wasDelaying;
        }
    }

    private IEnumerable<Wait> FillMatch(int gameId)
    {
        while (App.GameModel?.Get(gameId) is { State: GameState.NeedsPlayers } game && game.GetIncompleteTeam() is not null)
        {
            yield return Wait.Seconds(MatchMakingSeconds);
            SeatBot(gameId);
            yield return Wait.Seconds(serverDelay);
        }
    }

    // A computer player arrives with its public records, takes the first free seat and is ready at once. It is seated at
    // once, as the server would seat it, so that a second request made before the answer finds that seat taken.
    private void SeatBot(int gameId)
    {
        if (App.GameModel?.Get(gameId) is not { } game || game.GetIncompleteTeam() is not { } team)
        {
            return;
        }

        var bot = GenerateRandomUser(game, justPublic: true);
        var seated = new User(--botId);
        foreach (var record in bot.PublicData)
        {
            seated.AddData(record);
        }

        seated.Require<UserProfile>().Nickname = $"Bot {-seated.Id}";

        var delayed = delayInActions;
        delayInActions = false;
        try
        {
            ServerResponse(new SetModelObjectsAction(seated));
            ServerResponse(new AddPlayerAction(seated.Id, game.Id, team.Id));
            ServerResponse(new SetPlayerReadyAction(seated.Id, game.Id, ready: true));
        }
        finally
        {
            delayInActions = delayed;
        }
    }
}
