using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Logging;
using Tovek.Engine.Timing;
using Tovek.GameClients;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.IdentityActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Actions.ServerActions.UserSearchActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Data.Users.UserSearch;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Managers;
using Tovek.Serialization;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    private const float FriendshipAnswerSeconds = 3;
    private const int FoundUsers = 3;
    private const long MinimumGold = 500;

    private WatchedGameDataActionResolver? moves;
    private GameModel? watchedGames;

    /// <summary>Builds the client over an in-process socket and delivers the model that the server would.</summary>
    public void SetBasicTestModel()
    {
        Stage.Attach(IAManagerTemplate?.Invoke() ?? Bots.TestIAManager.Template());
        delayInActions = false;
        TryDevice()?.Runtime.RunInBackground = true;

        var models = new ModelManager();
        var socket = new TestServerSocket();
        var client = ClientStack.Create(
            socket, models, Purchases(models), Stage.Clock,
            (stores, sync, results, _) => moves = new WatchedGameDataActionResolver(stores, sync, results));
        App.Client = client;
        socket.onSendMessage += Answer;
        WatchGames(models.Get<GameModel>());

        ServerResponse(BasicModel());

        var me = GenerateRandomUser(null, justPublic: false);
        me.Require<UserProfile>().Nickname = "Me";

        // Whatever the draw, the client can afford an item or two of the shop at each start.
        var gold = me.Require<UserCurrencies>()[CurrencyType.Gold];
        gold.Value = Math.Max(gold.Value, MinimumGold);
        var relations = me.Require<UserFriendships>().Friendships.Keys;
        var blocked = me.Require<UserBlockades>().Blockades;
        ServerResponse(new SetModelObjectsAction([me, .. relations, .. blocked]));
        ServerResponse(new SetUserObjectsAction(me.Id, me.PrivateData));
        ServerResponse(new SetClientIdAction(me.Id));

        App.RequiredUser.Require<UserCurrencies>().onAddMovement +=
            movement => ServerResponse(new SetUserObjectsAction(App.RequiredClient.ClientId, movement));

        // The regular start-up goes on from here with the catalogue in place, and runs its own later steps. Its words
        // and its login are still the model being built, so their answers come at once, and the delay begins when the
        // main screen may open.
        AtFilesLoaded(() => delayInActions = true);
        App.Controls.Load.State = LoadState.ItemsLoaded;
    }

    /// <summary>Writes and reads the words, items and game apps of the basic model once, as the client will, and keeps nothing.</summary>
    /// <remarks>Runs on any thread: it draws nothing from the harness's generator and touches no store.</remarks>
    public static void RehearseBasicModel() =>
        _ = JsonSerializer.Deserialize<IAction>(JsonSerializer.Serialize<IAction>(BasicModel()));

    private static SetModelObjectsAction BasicModel() => new([.. GenerateWords(), .. GenerateItems(), .. GenerateGameApps()]);

    // The purchases serve the item resolver only: the offline catalogue holds no currency pack to sell.
    private static IIAPManager Purchases(ModelManager models) =>
        TryDevice() is { } device ? new IAPManager(models, device.Store) : new OfflinePurchases();

    /// <summary>Delivers an action to the client as the text of a server message, at once or after the delay.</summary>
    public void ServerResponse(IAction action)
    {
        var text = JsonSerializer.Serialize(action);
        if (!delayInActions)
        {
            App.RequiredClient.ResolveReceivedMessage(text);
            return;
        }

        Run(ServerResponseRoutine(text, serverDelay));
    }

    /// <summary>One delayed delivery; equal waits keep the order in which they began.</summary>
    public static IEnumerable<Wait> ServerResponseRoutine(string text, float delay)
    {
        yield return Wait.Seconds(delay);
        App.Client?.ResolveReceivedMessage(text);
    }

    private void Answer(string text)
    {
        var request = JsonSerializer.Deserialize<ServerAction>(text) ?? throw new UnexpectedActionException("Action is null");
        // The server's clock is this device's, by which the client also times its moves.
        ServerResultType? answer = confirmActions switch
        {
            Confirmation.Confirm => ServerResultType.Success,
            Confirmation.Reject => ServerResultType.Error,
            _ => null,
        };

        if (answer == ServerResultType.Success && request is SearchUsersAction search)
        {
            AnswerSearch(search.Nickname);
        }

        if (answer is not { } type)
        {
            return;
        }

        // What a room request brings about comes before its answer, as the server sends it.
        if (type == ServerResultType.Success)
        {
            FollowRoomRequest(request);
        }

        var result = JsonSerializer.Serialize<IAction>(new ServerResultAction(new ServerResult(request.ActionId, Stage.Now.Ticks, type, null)));
        if (delayInActions)
        {
            Run(AnswerRoutine(result, serverDelay));
        }
        else
        {
            DeliverAnswer(result);
        }

        // A generated user takes the client's friendship request a moment later, so that a request made offline comes to something.
        if (answer == ServerResultType.Success && request is SetFriendshipAction { BothDirections: false } asked && asked.ClientId == App.Client?.ClientId)
        {
            var taken = new SetFriendshipAction(asked.OtherId, asked.ClientId, bothDirections: false);
            Run(ServerResponseRoutine(JsonSerializer.Serialize(taken), FriendshipAnswerSeconds));
        }
    }

    // A search finds a few generated users whose nicknames begin with its text; one without a text finds nobody. The users come
    // before the record that names them, and both before the answer.
    private void AnswerSearch(string? nickname)
    {
        var found = string.IsNullOrEmpty(nickname) ? [] : Enumerable.Range(1, FoundUsers).Select(number =>
        {
            var user = GenerateRandomUser(null, justPublic: true);
            user.Require<UserProfile>().Nickname = $"{nickname}{number}";
            return user;
        }).ToList();
        var record = new UserSearch();
        found.ForEach(user => record.AddUser(user));
        ServerResponse(new SetModelObjectsAction(found));
        ServerResponse(new SetUserObjectsAction(App.RequiredClient.ClientId, record));
    }

    private static IEnumerable<Wait> AnswerRoutine(string result, float delay)
    {
        yield return Wait.Seconds(delay);
        DeliverAnswer(result);
    }

    // This server confirms without a model of its own, so a request that another has overtaken, such as a second leave
    // of a match, an abandon after its end or a second block of a user, fails when the client applies it; the real
    // server refuses such a request.
    private static void DeliverAnswer(string result)
    {
        try
        {
            App.Client?.ResolveReceivedMessage(result);
        }
        catch (Exception overtaken) when (overtaken is NotExecutableActionException or UnexpectedActionException)
        {
            Log.Warning($"The fake server confirmed a request that no longer applies: {overtaken.Message}");
        }
    }

    private void UnbindClient() => watchedGames?.onAddElement -= WatchGame;

    private void WatchGames(GameModel games)
    {
        watchedGames = games;
        games.onAddElement += WatchGame;
        games.Elements.ToList().ForEach(WatchGame);
    }
}
