/*
 * Sends client requests to the offline server and checks what its answers do to users, games and
 * matches. Each test creates an OfflineServer, which fills the shared App state, calls
 * RequestAction on the client, and lets Run advance time so that the answer can arrive. The static
 * confirmActions decides whether requests are confirmed, rejected or ignored. Later tests chain
 * several requests, and each needs a Run before its effect can be read or the next step can build
 * on it.
 */
using System.Collections.Generic;
using Pathwick.Client.Shell;
using Pathwick.DevTools.TestGame;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.GameSearch;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Serialization;
using static Pathwick.DevTools.FakeServer.ManagerTest;

namespace Pathwick.DevTools.Tests.FakeServer;

public sealed class AnsweringTests
{
    /// <summary>
    /// Catalogue id of an item that costs 50 gold, as the purchase test shows by going from 1000 to
    /// 950.
    /// </summary>
    private const int Background001 = 23;

    [Theory]
    [InlineData(Confirmation.Confirm, "success", true)]
    [InlineData(Confirmation.Reject, "error 0", false)]
    [InlineData(Confirmation.Ignore, "", false)]
    public void Each_mode_answers_a_request_its_own_way(Confirmation mode, string heard, bool applied)
    {
        using var server = new OfflineServer();
        confirmActions = mode;
        // Collects whichever callback runs, so a second call would show up too: two successes
        // would read "success,success". An ignored request leaves the list empty, which joins to
        // an empty string.
        List<string> callbacks = [];

        App.RequiredClient.RequestAction(
            new AddFavoriteItemAction(App.RequiredClient.ClientId, Background001),
            () => callbacks.Add("success"),
            codes => callbacks.Add($"error {codes.Count}"));
        server.Run(1);

        Assert.Equal(heard, string.Join(",", callbacks));
        Assert.Equal(applied, App.RequiredUser.Require<UserItemFavorites>().IsFavorite(Background001));
    }

    [Fact]
    public void A_confirmed_purchase_lowers_the_balance_once()
    {
        using var server = new OfflineServer();
        var gold = App.RequiredUser.Require<UserCurrencies>()[CurrencyType.Gold];
        // A fixed balance makes the result independent of the generated gold. Charging once gives
        // 950, and charging both on request and on confirmation would give 900.
        gold.Value = 1000;

        App.RequiredClient.RequestAction(new PurchaseItemAction(App.RequiredClient.ClientId, Background001, null));
        server.Run(1);

        Assert.Equal(950, gold.Value);
    }

    [Theory]
    [InlineData(Confirmation.Confirm, GameState.Finished)]
    [InlineData(Confirmation.Reject, GameState.Running)]
    [InlineData(Confirmation.Ignore, GameState.Running)]
    public void A_match_that_the_clients_own_move_ends_is_over_only_once_the_move_is_confirmed(
        Confirmation mode, GameState expected)
    {
        using var server = new OfflineServer();
        server.Harness.testSettings = new TestGameSettings { Rules = GameRule.RuleSet2 };
        server.Harness.SetGameTestModel();
        var me = App.RequiredClient.ClientId;
        var data = (TestGameData)App.GameData!;
        // The client may not be first to move. In that case the active player's move is fed in as
        // a received, already confirmed message, which hands the turn to the client before its own
        // move is requested.
        if (!App.IsActivePlayer)
        {
            var pass = new TestGameAction(data.ActivePlayers.ActivePlayers[0].Id, data.GameId) { Confirmed = true };
            App.RequiredClient.ResolveReceivedMessage(JsonSerializer.Serialize(pass));
        }

        // Ends the match data when the client's own timer stops. It is attached after the other
        // player's pass and looks only at the client's id, so just the client's move can trigger
        // it.
        data.TurnTimers.OnStopTimer += player => data.IsFinished |= player.Id == me;
        confirmActions = mode;
        App.RequiredClient.RequestAction(new TestGameAction(me, data.GameId));
        server.Run(1);

        // The data is finished in all three modes, so the move takes effect locally without
        // waiting for an answer. The state of the game differs: it becomes Finished only under
        // Confirm and stays Running otherwise.
        Assert.True(data.IsFinished);
        Assert.Equal(expected, App.Game!.State);
    }

    [Fact]
    public void The_bots_agree_when_the_client_asks_to_end_the_match()
    {
        using var server = new OfflineServer();
        server.Harness.SetGameTestModel();
        server.Run(0.5);

        App.RequiredClient.RequestAction(new VoteCancelationAction(App.RequiredClient.ClientId, App.Game!.Id, end: true));
        server.Run(1);
        // One second after the request the vote is still open, which shows that the bots do not
        // answer at once. Four seconds later they have all voted and the match is cancelled.
        Assert.Equal(GameState.VotingCancelation, App.Game.State);
        server.Run(4);

        Assert.Equal(GameState.Cancelled, App.Game.State);
        Assert.Empty(App.GameData!.Require<EndVotationModule>().MustVotePlayers);
    }

    [Fact]
    public void After_a_match_the_client_can_leave_join_a_searched_game_and_play_a_second_match()
    {
        using var server = new OfflineServer(seed: 3);
        server.Harness.SetGameTestModel();
        server.Run(1);
        // Kept because App.Game becomes null on leaving, and the end of the test checks that this
        // first game is still Finished.
        var first = App.Game!;
        EndGame("1");
        server.Run(1);
        var me = App.RequiredClient.ClientId;
        // Leaving has to be done before the next join. The null check below makes sure that the
        // client is free when it enters the searched game.
        App.RequiredClient.RequestAction(new LeaveGameAction(me, me, first.Id));
        server.Run(1);
        Assert.Null(App.Game);

        server.Harness.SimulateSearchGames();
        server.Run(1);
        // Three players in a game for four leaves one seat, so the client's arrival, ready at
        // once, completes it.
        var open = App.RequiredUser.Require<UserGameSearch>().Games
            .Find(game => game.PlayersCount == 3)!;
        AddPlayerToGame(App.RequiredUser, open, setReady: true);
        server.Run(1);
        // Taken once the second match is under way. Twenty seconds later the count must have
        // grown, which proves that play goes on in the second match and not merely that it
        // started.
        var moves = App.GameData!.ActionCount;
        server.Run(20);

        Assert.Equal(GameState.Running, open.State);
        Assert.True(App.GameData.ActionCount > moves);
        Assert.Equal(GameState.Finished, first.State);
    }

    [Fact]
    public void A_searched_game_that_the_client_fills_and_readies_starts()
    {
        using var server = new OfflineServer(seed: 3);
        server.Harness.SimulateSearchGames();
        server.Run(1);
        var games = App.RequiredUser.Require<UserGameSearch>().Games;
        // InRange includes both ends, so 10 and 19 games are both accepted.
        Assert.InRange(games.Count, 10, 19);
        Assert.All(games, game => Assert.Equal(4, game.Settings.RequiredPlayers));
        Assert.All(games, game => Assert.NotEqual(GameState.Starting, game.State));
        var open = games[0];
        // With four seats required, the client is the one missing player, and joining ready lets
        // the game start without another request.
        Assert.Equal(3, open.PlayersCount);

        AddPlayerToGame(App.RequiredUser, open, setReady: true);
        server.Run(1);

        Assert.Same(open, App.Game);
        Assert.Equal(GameState.Running, open.State);
        // Exactly one timer runs after the start, so a single player is on turn.
        Assert.True(App.GameData!.Require<TurnTimersModule>().EnabledTimerPlayers.Count == 1);
    }

    [Fact]
    public void An_asked_for_bot_takes_a_free_seat_ready_and_the_last_one_lets_the_game_start()
    {
        using var server = new OfflineServer(seed: 3);
        var id = server.Harness.AddGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        // The game is looked up by id only after time has run, since AddGame returns the id and
        // the model receives the game later.
        server.Run(1);
        var game = App.GameModel!.Get(id)!;
        // Joining unready keeps the game from starting when the bot fills the last seat, so the
        // ReadyToStart state can be observed.
        AddPlayerToGame(App.RequiredUser, game, setReady: false);
        server.Run(1);

        App.RequiredClient.RequestAction(new AddBotToGameAction(game.Id));
        server.Run(1);
        // Bots carry negative ids, which tells them apart from the client. Single also fails if
        // one request seats two of them.
        var bot = Assert.Single(game.Players, player => player.Id < 0);
        Assert.True(bot.Require<UserGame>().IsReadyToStart);
        // The client and one bot fill this layout. The bot is ready and the client is not, so the
        // game waits at ReadyToStart until the client's own request below.
        Assert.Equal(GameState.ReadyToStart, game.State);

        App.RequiredClient.RequestAction(new SetPlayerReadyAction(App.RequiredClient.ClientId, game.Id, ready: true));
        server.Run(1);
        Assert.Equal(GameState.Running, game.State);
    }

    [Fact]
    public void Quick_play_seats_the_client_in_a_game_of_the_mode_that_bots_fill_and_that_starts_once_the_client_is_ready()
    {
        using var server = new OfflineServer(seed: 3);
        App.RequiredClient.RequestAction(new JoinMatchMakingAction(GameMode.Mode2));
        server.Run(1);
        var game = Assert.IsType<Game>(App.Game);
        // The seated game has to carry the rules that belong to the requested mode, not just any
        // settings with four seats.
        Assert.Equal((GameType.MatchMaking, GameMode.Mode2.Rules(), 4), (game.Settings.Type, game.Settings.Rules, game.Settings.RequiredPlayers));
        Assert.Equal(GameState.NeedsPlayers, game.State);

        server.Run(10);
        Assert.Equal(4, game.PlayersCount);
        // Compares two conditions per player: a bot (negative id) must be ready, and the client
        // (positive id) must not be.
        Assert.All(game.Players, player => Assert.Equal(player.Id < 0, player.Require<UserGame>().IsReadyToStart));
        // A second quick play request for another mode must not move a client that already has a
        // seat, so App.Game stays the same object.
        App.RequiredClient.RequestAction(new JoinMatchMakingAction(GameMode.Mode1));
        server.Run(1);
        Assert.Same(game, App.Game);

        App.RequiredClient.RequestAction(new SetPlayerReadyAction(App.RequiredClient.ClientId, game.Id, ready: true));
        server.Run(1);
        Assert.Equal(GameState.Running, game.State);
    }

    [Fact]
    public void A_search_finds_games_with_the_filtered_settings_before_its_answer_a_created_game_seats_its_creator_and_its_invitee_is_told()
    {
        using var server = new OfflineServer(seed: 3);
        var wanted = new PathwickSettings { Distribution = GameDistribution.AllVsAll2 };
        var found = 0;
        // The count is taken inside the success callback, so it proves that the results are in
        // place before the answer is heard. If the callback came first, found would be 0.
        App.RequiredClient.RequestAction(
            new SearchGamesAction(SearchFilter.Playable, wanted, ["Distribution"]),
            () => found = App.RequiredUser.Require<UserGameSearch>().Games.Count);
        server.Run(1);
        Assert.InRange(found, 10, 19);
        Assert.All(App.RequiredUser.Require<UserGameSearch>().Games, game => Assert.Equal(GameDistribution.AllVsAll2, game.Settings.Distribution));

        // An empty search is also answered, and it replaces the earlier results with none.
        App.RequiredClient.RequestAction(new SearchGamesAction(SearchFilter.None, null, []));
        server.Run(1);
        Assert.Empty(App.RequiredUser.Require<UserGameSearch>().Games);

        App.RequiredClient.RequestAction(new CreateGameAction(new PathwickSettings { Distribution = GameDistribution.TwoTeams4 }));
        server.Run(1);
        var created = Assert.IsType<Game>(App.Game);
        // One player right after creation means that the creator was seated without a separate
        // join request.
        Assert.Equal((GameDistribution.TwoTeams4, 1), (created.Settings.Distribution, created.PlayersCount));

        // The new user is known by id only until time runs; after that the model can return the
        // user object that the invitation needs.
        var friendId = server.Harness.AddRandomUser(null);
        server.Run(1);
        var friend = Assert.IsType<User>(App.UserModel!.Get(friendId));
        App.RequiredClient.RequestAction(new SendGameInvitationAction(friend.Id, created.Id));
        server.Run(1);
        var invitation = friend.Require<UserGameInvitation>();
        // The invitation is recorded on the invited friend, with the created game attached, and
        // not on the client who sent it.
        Assert.Equal((GameInvitationState.Invited, created), (invitation.State, invitation.Game));
    }
}
