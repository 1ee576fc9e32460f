using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Pathwick.Client.Shell;
using Tovek.GameClients;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Feats;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Honor;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Managers;
using Tovek.Managers;
using Tovek.Serialization;
using Tovek.Testing;
using Tovek.Collections;

namespace Pathwick.Client.Tests.Screens;

/// <summary>
/// The app on a window-less stage, logged in as user 1 over a connection whose server is the test.
/// Users 1 to 3 exist, with a rating and honour as the server sends them; <see cref="InMatch"/> seats 1 and 2 in game 7.
/// </summary>
internal sealed class TestClient : Manager, IDisposable, ISocket, IIAPManager
{
    public const int GameId = 7;

    // The match draws its first mover from the seed.
    private const int FirstMoverSeed = 2;

    public TestClient()
    {
        ClientModule.Register();
        Client = ClientStack.Create(this, Models, this, Stage.Clock);
        Client.ClientId = 1;
        App.Client = Client;
        foreach (var user in new[] { 1, 2, 3 }.Select(id => new User(id)))
        {
            user.AddData(new UserGame());
            user.AddData(new UserGameInvitation());
            user.AddData(new UserItemPublicSelections());
            user.AddData(new UserElo());
            user.AddData(new UserHonor());
            Receive(new SetModelObjectsAction(user));
        }

        // The own records that never travel with a user.
        var me = Assert.IsType<User>(User(1));
        me.AddData(new UserItemPurchases());
        me.AddData(new UserItemPrivateSelections());
        me.AddData(new UserFriendships());
    }

    public TestStage Stage { get; } = new();

    public ModelManager Models { get; } = new();

    public ClientManager Client { get; }

    public List<string> Frames { get; } = [];

    public List<string> ConfirmedPurchases { get; } = [];

    public Game Game => Assert.IsType<Game>(Models.Get<GameModel>().Get(GameId));

    public PathwickData Data => Assert.IsType<PathwickData>(Game.Data);

    public Player Seat(int userId) => Data.Players.GetPlayer(userId);

    public IUser User(int id) => Assert.IsAssignableFrom<IUser>(Models.Get<UserModel>().Get(id));

    /// <summary>A new game of user 1's with nobody seated.</summary>
    public TestClient WithGame(GameSettings? settings = null)
    {
        Receive(new SetModelObjectsAction(new Game(GameId, settings ?? new PathwickSettings())));
        return this;
    }

    /// <summary>Users 1 and 2 play a started match of two seats, with three tiles in each hand; user 1 has the turn.</summary>
    public TestClient InMatch()
    {
        var settings = new PathwickSettings { Distribution = GameDistribution.AllVsAll2, PlayerTiles = PathwickPlayerTiles.Three };
        settings.ChangeSeed(FirstMoverSeed);
        WithGame(settings);
        Receive(
            new AddPlayerAction(1, GameId, 1),
            new AddPlayerAction(2, GameId, 2),
            new SetPlayerReadyAction(1, GameId, ready: true),
            new SetPlayerReadyAction(2, GameId, ready: true),
            new SetGameStartedAction(GameId));
        Assert.Equal(1, Data.ActivePlayers.ActivePlayer?.Id);
        return this;
    }

    /// <summary>Reads empty shared settings, as the app does before any screen opens; a test that keeps its files on disk reads those instead.</summary>
    public TestClient WithSharedSettingsRead()
    {
        App.Controls.SharedSettings.Load(new Prefs(), () => { });
        return this;
    }

    /// <summary>Gives user 1 every own record that the server sends before the main screen opens and that it lacks, each empty.</summary>
    /// <remarks>The main screen's widgets keep these records and never test for them, so a whole main screen needs them all.</remarks>
    public TestClient WithEveryOwnRecord()
    {
        var me = Assert.IsType<User>(User(1));
        Add(new UserProfile());
        Add(new UserCurrencies());
        Add(new UserItemFavorites());
        Add(new UserFriendships());
        Add(new UserBlockades());
        Add(new Tovek.Games.Data.Users.UserSearch.UserSearch());
        Add(new UserFeats());
        Add(new UserExternalLogins());
        Add(new UserRoles());
        return this;

        void Add<T>(T record)
            where T : class, IUserData
        {
            if (me.Get<T>() is null)
            {
                _ = record switch
                {
                    IUserPrivateData own => me.AddData(own),
                    IUserPublicData shown => me.AddData(shown),
                    _ => throw new ArgumentException("A user record is private or public", nameof(record)),
                };
            }
        }
    }

    public void Receive(params IEnumerable<IAction> actions)
    {
        foreach (var action in actions)
        {
            Client.ResolveReceivedMessage(JsonSerializer.Serialize(action));
        }
    }

    /// <summary>The requests sent so far, read back from the wire.</summary>
    public List<T> Sent<T>() => [.. Frames.Select(JsonSerializer.Deserialize<IAction>).OfType<T>()];

    public void Confirm(ServerAction request) =>
        Receive(new ServerResultAction(new ServerResult(request.ActionId, Stage.Clock.GetLocalNow().Ticks, ServerResultType.Success, null)));

    public void Reject(ServerAction request) => Receive(ServerResultAction.ErrorResult(request.ActionId));

    public void Dispose()
    {
        App.Reset();
        Stage.Dispose();
    }

    void ISocket.Send(byte[] bytes) => Frames.Add(Encoding.UTF8.GetString(bytes));

    void ISocket.Send(string text) => Assert.Fail("Requests travel as binary frames.");

    void IIAPManager.ConfirmPendingPurchase(string productId) => ConfirmedPurchases.Add(productId);
}
