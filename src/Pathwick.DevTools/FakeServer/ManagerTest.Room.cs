using Pathwick.Client.Shell;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    // Computer players have ids of their own below zero, as the server gives them.
    private int botId;

    /// <summary>Does what the server does after confirming a request of the pre-game room.</summary>
    private void FollowRoomRequest(ServerAction request)
    {
        if (request is AddBotToGameAction add)
        {
            SeatBot(add.GameId);
        }
    }

    // A computer player arrives with its public records, takes the first free seat and is ready at once.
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

        ServerResponse(new SetModelObjectsAction(seated));
        ServerResponse(new AddPlayerAction(seated.Id, game.Id, team.Id));
        ServerResponse(new SetPlayerReadyAction(seated.Id, game.Id, ready: true));
    }
}
