/*
 * Lets a client join a match that is already under way and checks that its screen shows the state
 * handed over. PlayedElsewhere plays the first moves on a separate game, as a server would, and
 * the resulting data reaches the client through received actions. The screen is built only after
 * that, so it has to draw tiles, hand, tokens and clock from the finished state instead of
 * following the moves. One more move then shows that the match continues from there.
 */
using System;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Tovek.Engine.Text;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

public sealed class RejoinTests : IDisposable
{
    private const int MovesBefore = 4;

    private readonly TestClient app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_client_that_rejoins_a_running_match_sees_its_board_its_hand_and_the_clock_of_the_seat_that_has_the_turn()
    {
        var settings = new PathwickSettings { Distribution = GameDistribution.AllVsAll2, PlayerTiles = PathwickPlayerTiles.Three };
        settings.ChangeSeed(2);
        var played = PlayedElsewhere(settings);

        // As the server hands a running match over: the game as running with its seats, then the moves so far and the timers.
        var game = new Game(TestClient.GameId, settings);
        app.Receive(new SetModelObjectsAction(game));
        app.Receive(new AddPlayerAction(1, TestClient.GameId, 1), new AddPlayerAction(2, TestClient.GameId, 2));
        app.Game.State = GameState.Running;
        app.Receive(new SetGameDataAction(TestClient.GameId, played));

        var screen = new MatchScreen(app);
        screen.Stage.Run(0.5);

        Assert.Equal(MovesBefore, app.Data.Actions.Count);
        screen.AssertShowsModel();
        Assert.Equal(
            played.Board.GetHand(played.Players.GetPlayer(1)).Elements.Select(tile => tile.Id),
            screen.HandTileModels.Select(tile => tile.Id));

        var active = app.Data.ActivePlayers.ActivePlayer!;
        var left = app.Data.Get<TurnTimersModule>()!.GetRemainingMiliseconds(active, true) / 1000;
        var counter = screen.Find("Counter/Active/Face/Seconds").Require<Label>();
        // The label holds whole seconds and may differ a little from the model's clock. With 28.4
        // seconds left, 27 to 29 are accepted.
        Assert.InRange(int.Parse(counter.Text, CultureInfo.InvariantCulture), Math.Floor(left) - 1, Math.Ceiling(left));
        Assert.Same(active, screen.Find("Counter/Whose/Name").Require<UILabelPlayerName>().Player);

        // It plays on from there like any other client.
        screen.ReceiveMove(screen.CarefulMove());
        screen.RunUntilTokensStop();
        screen.AssertShowsModel();
    }

    // The match as the server has it after a few moves of both seats.
    private PathwickData PlayedElsewhere(PathwickSettings settings)
    {
        var game = new Game(TestClient.GameId, settings);
        // One player goes into each of the two teams, with the same user ids 1 and 2 that the
        // client is later told to seat.
        game.Teams[0].AddPlayer(new Tovek.Games.Data.Users.User(1));
        game.Teams[1].AddPlayer(new Tovek.Games.Data.Users.User(2));
        var data = (PathwickData)settings.CreateGameData(TestClient.GameId, game.Teams);
        data.StartGame();
        for (var move = 0; move < MovesBefore; move++)
        {
            // Each move is tried on a clone first, and the first one that keeps its player on the
            // board is taken, so both seats are still in the match at the handover. First throws
            // if there is none.
            var next = data.GetPossibleActions().First(action =>
            {
                using var trial = (PathwickData)data.Clone();
                action.Execute(trial, delayTicks: 0);
                return PathwickData.IsOnGame(trial.Players.GetPlayer(action.ClientId));
            });
            next.Confirmed = true;
            // The moves are stamped by the stage's clock, the same one the client runs on, so that
            // the time left in the turn fits the client's time.
            next.Ticks = app.Stage.Clock.GetLocalNow().Ticks;
            data.ResolveAction(next, delayTicks: 0);
        }

        return data;
    }
}
