/*
 * Plays Pathwick matches against the client's match screen and compares what it shows with the
 * model. StartMatch seats and starts a game in a TestClient, and a MatchScreen is then built over
 * that client, so a match must exist before its screen. The tests ask CarefulMove for the next
 * move; user 1's moves are made on the stage with clicks and drags, while the other seats' moves
 * arrive through ReceiveMove. The layout tests resize the stage and run frames before they read
 * world rectangles, since they measure the result of that layout. Tests that finish a match share
 * AssertNobodyHasTheTurn.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

public sealed class WholeMatchTests
{
    /// <summary>
    /// StartMatch seats ids from 1 up, and the largest layout here has four seats, so id 5 is known
    /// to the client but holds no seat.
    /// </summary>
    private const int Spectator = 5;

    /// <summary>
    /// The last number of a case is how many moves are played before the screen is built. With 6 or
    /// 3 the screen opens on a match in progress, with 0 on the starting position.
    /// </summary>
    [Theory]
    [InlineData(PathwickBoard.Classic5x5, GameDistribution.AllVsAll2, PathwickWinCondition.Survival, 0)]
    [InlineData(PathwickBoard.Classic6x6, GameDistribution.AllVsAll3, PathwickWinCondition.Survival, 0)]
    [InlineData(PathwickBoard.Classic6x6, GameDistribution.AllVsAll4, PathwickWinCondition.Survival, 6)]
    [InlineData(PathwickBoard.Classic5x5, GameDistribution.AllVsAll3, PathwickWinCondition.Distance, 0)]
    [InlineData(PathwickBoard.Classic6x6, GameDistribution.TwoTeams4, PathwickWinCondition.Survival, 0)]
    [InlineData(PathwickBoard.Classic6x6, GameDistribution.TwoTeams4, PathwickWinCondition.Distance, 3)]
    public void A_whole_match_is_played_by_pointer_and_the_board_shows_the_model_after_every_move(
        PathwickBoard board, GameDistribution layout, PathwickWinCondition race, int movesBeforeJoining)
    {
        var seats = layout.Players();
        using var app = StartMatch(board, layout, race);
        for (var moves = 0; moves < movesBeforeJoining; moves++)
        {
            // No screen exists yet, so a new Model over the client picks each move from the state
            // that the previous one left, and Play carries it out without a pointer.
            Play(app, new MatchScreen.Model(app).CarefulMove());
        }

        var screen = new MatchScreen(app);
        // Checked once before the first move, so a screen that only catches up when something
        // changes fails here.
        screen.AssertShowsModel();
        while (!screen.Data.IsGameEnded)
        {
            var move = screen.CarefulMove();
            if (move.ClientId == screen.Me.Id)
            {
                // HandTiles holds the nodes and HandTileModels the tiles in the same order, so an
                // index found in one list is valid in the other.
                var tile = screen.HandTiles[screen.HandTileModels.FindIndex(tile => tile.Id == move.TileId)];
                screen.Stage.Click(tile);
                // The rotation is read from the model again after each click, so the test needn't
                // know how many clicks a turn takes. The loop ends because repeated clicks bring
                // the tile round to the wanted rotation; a tile that already lies right gets no
                // further click.
                while (screen.HandTileModels.Find(tile => tile.Id == move.TileId)!.Rotation != move.Rotation)
                {
                    screen.Stage.Click(tile);
                }

                screen.DragToBoard(tile, screen.FacedCell);
            }
            else
            {
                screen.ReceiveMove(move);
            }

            // Tokens travel over several frames, so the board is compared with the model only once
            // they have come to rest.
            screen.RunUntilTokensStop();
            screen.AssertShowsModel();
        }

        // Keeps the loop above from passing on a match that was over almost at once: with 2 seats
        // at least 5 tiles must lie on the board, with 4 seats at least 9.
        Assert.True(screen.Data.Pathwick.PlacedTiles > 2 * seats, $"The match ended after {screen.Data.Pathwick.PlacedTiles} tiles");
        // The loop stopped on the end found in the match data. Finishing the game is a separate
        // action, and the banner and the cleared turn are checked only after it and one more
        // frame.
        app.Receive(new SetGameFinishedAction(TestClient.GameId));
        screen.Stage.Frame();
        // Single also demands that each sector has exactly one child named Highlight, so a renamed
        // child fails the test instead of slipping through.
        Assert.DoesNotContain(screen.Root.FindAllBelow<UIPathwickSector>(), cell => cell.Node.Children.Single(child => child.Name == "Highlight").IsActive);

        AssertNobodyHasTheTurn(screen, seats);

        var outcome = screen.Find("EndBanner").FindAllBelow<UILabelExtended>().Where(label => label.Node.IsActive).Select(label => label.key);
        // The expected banner is worked out from the ranking module, since the winner depends on
        // how the moves fell; position 1 counts as won.
        var won = screen.Data.Require<IRankingModule>().GetPosition(screen.Me) == 1;
        Assert.Contains(won ? "Pathwick_Game_Won" : "Pathwick_Game_Lost", outcome);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void The_cards_over_tokens_stay_upright_and_between_the_panels(int width)
    {
        using var app = StartMatch(PathwickBoard.Classic6x6, GameDistribution.AllVsAll4).WithSharedSettingsRead();
        var screen = new MatchScreen(app);
        screen.Stage.Stage.Screen.Resize(width, 720);
        screen.Stage.Frame();
        // Both counters guard against an empty pass: cards counts the cards that were measured,
        // atEdge those that would have stuck out of the room if centred over their token.
        var (cards, atEdge) = (0, 0);
        for (var turn = 0; turn < 4 && !screen.Data.IsGameEnded; turn++)
        {
            // A message shows over its sender's token, wherever that stands.
            foreach (var sender in Enumerable.Range(2, 3))
            {
                // Range takes a start and a count, so the senders are users 2, 3 and 4, the three
                // seats other than the client's.
                app.Receive(new SendGameMessageAction(TestClient.GameId, new ChatMessage { UserId = sender, Text = "Hello" }));
            }

            screen.Stage.Frames(2);
            var room = Box.Require(screen.Find("BoardArea")).WorldRect;
            var board = Box.Require(screen.Find("BoardArea/Generator")).WorldRect;
            foreach (var card in screen.Root.FindAllBelow<Pathwick.Client.Screens.Match.Popups.UIKeepInBoardRoom>().Where(card => card.Node.IsActive))
            {
                var rect = Box.Require(card.Node).WorldRect;
                // World angles include every turned ancestor, so this holds only if the turn of
                // the board is undone somewhere above the card.
                Assert.Equal(0, Degrees.Normalize(card.Node.Parent!.WorldAngle), 1);
                Assert.InRange(rect.Left, room.Left - 0.5f, room.Right);
                Assert.InRange(rect.Right, room.Left, room.Right + 0.5f);
                // Up is the larger Y here, so a card may reach at most half a unit above the
                // board.
                Assert.True(rect.Top <= board.Top + 0.5f, $"A card reaches {rect.Top - board.Top} above the board");
                // The card's grandparent marks where it would be centred. In a room from 0 to 600,
                // a card 200 wide over a middle of 550 would reach 650, past the right edge, so it
                // counts as one that had to be moved in.
                var middle = Box.Require(card.Node.Parent!.Parent!).WorldRect.Center.X;
                atEdge += middle - (rect.Width / 2) < room.Left || middle + (rect.Width / 2) > room.Right ? 1 : 0;
                cards++;
            }

            var move = screen.CarefulMove();
            if (move.ClientId == screen.Me.Id)
            {
                var tile = screen.HandTiles[screen.HandTileModels.FindIndex(tile => tile.Id == move.TileId)];
                screen.Stage.Click(tile);
                // The tile is dragged as it lies after one click and isn't turned to
                // move.Rotation, so the placement may differ from the careful move. If it ends the
                // match, the loop condition stops the turns.
                screen.DragToBoard(tile, screen.FacedCell);
            }
            else
            {
                screen.ReceiveMove(move);
            }

            screen.Stage.Frames(10);
        }

        Assert.True(cards >= 4, $"{cards} cards were seen");
        // Only screens up to 1280 wide must produce a card near the edge, so the 960 case requires
        // one and the 1680 case doesn't.
        Assert.True(width > 1280 || atEdge > 0, "No token stood near the edge");
    }

    [Theory]
    [InlineData(960, 540, true)]
    [InlineData(1024, 535, true)]
    [InlineData(1120, 559, false)]
    [InlineData(1280, 656, false)]
    [InlineData(1680, 656, false)]
    public void On_a_narrow_screen_the_panels_shrink_and_the_board_takes_the_room_they_give_up(int width, int boardSize, bool handBelow)
    {
        using var app = StartMatch(PathwickBoard.Classic6x6, GameDistribution.AllVsAll4);
        app.Stage.Stage.Attach(new SceneObject("Words", new ManagerWords()));
        var screen = new MatchScreen(app);
        // The resize comes after the screen is built, so the test covers a screen that has to lay
        // itself out again, not just its first layout.
        screen.Stage.Stage.Screen.Resize(width, 720);
        screen.Stage.Frames(2);

        var window = Box.Require(screen.Root).WorldRect;
        var room = Box.Require(screen.Find("BoardArea")).WorldRect;
        var board = Box.Require(screen.Find("BoardArea/Generator")).WorldRect;
        var side = Box.Require(screen.Find("Side")).WorldRect;
        var counter = Box.Require(screen.Find("Counter")).WorldRect;
        var hand = screen.HandTiles.Select(node => Box.Require(node).WorldRect).ToList();

        // boardSize is the least width expected, less one unit of tolerance, and 656.5 is the cap
        // for every case. At 960 any width from 539 to 656.5 passes, at 1280 only 655 to 656.5.
        Assert.InRange(board.Width, boardSize - 1, 656.5f);
        Assert.Equal(board.Width, board.Height, 1);
        Assert.InRange(board.Left, room.Left - 0.5f, room.Right);
        Assert.InRange(board.Right, room.Left, room.Right + 0.5f);
        Assert.InRange(board.Bottom, room.Bottom - 0.5f, room.Top);
        // Both edges of the side panel must lie left of the board's room with a full gap between
        // them, which rules out an overlap as well as a panel pushed off the window.
        Assert.InRange(side.Left, window.Left, room.Left - Spacing.Gap + 0.5f);
        Assert.InRange(side.Right, window.Left, room.Left - Spacing.Gap + 0.5f);
        Assert.InRange(side.Top - side.Bottom, 640, 720);
        Assert.All(hand.Append(counter), rect =>
        {
            Assert.InRange(rect.Bottom, window.Bottom, window.Top);
            Assert.InRange(rect.Top, window.Bottom, window.Top);
            Assert.InRange(rect.Right, window.Left, window.Right);
        });
        // Assert.All passes on an empty list, so without this line a missing hand would satisfy
        // the checks on its tiles.
        Assert.NotEmpty(hand);
        if (handBelow)
        {
            // The hand lies below the board; the counter stands above the debug panels, which begin at 0.21 of the height.
            Assert.All(hand, rect =>
            {
                Assert.InRange(rect.Top, window.Bottom, room.Bottom - Spacing.Gap + 0.5f);
                Assert.InRange(rect.Left, room.Left, room.Right);
                Assert.InRange(rect.Right, room.Left, room.Right + 0.5f);
            });
            Assert.InRange(counter.Left, room.Right + Spacing.Gap - 0.5f, window.Right);
            // 0.21 of 720 is 151.2, so with the tolerance the counter's bottom edge may lie at
            // most 150.7 units below the top of the window.
            Assert.InRange(counter.Bottom, window.Top - (0.21f * 720) + 0.5f, window.Top);
        }
        else
        {
            // What lies right of the column stays clear for the debug panels at every width.
            Assert.All(hand.Append(counter), rect =>
            {
                Assert.InRange(rect.Left, room.Right + Spacing.Gap - 0.5f, window.Right - 128);
                Assert.InRange(rect.Right, room.Right + Spacing.Gap, window.Right - 128 + 0.5f);
            });

            // However wide the screen, the panels stay beside the board, and the three stand in its middle.
            var apart = hand.Append(counter).Min(rect => rect.Left) - board.Right;
            Assert.InRange(board.Left - side.Right, Spacing.Gap - 0.5f, 3 * Spacing.Gap);
            Assert.InRange(apart, Spacing.Gap - 0.5f, 3 * Spacing.Gap);
            // Side panel, board and column are centred in what remains after a gap on the left and
            // 128 units on the right, so the space left over must be equal on both sides.
            Assert.Equal(side.Left - window.Left - Spacing.Gap, window.Right - counter.Right - 128, tolerance: 1);
        }

        // Smaller, but every word of the panels stays readable.
        var labels = new[] { "Side", "Counter", "Controls" }.SelectMany(name => screen.Find(name).FindAllBelow<Tovek.Engine.Text.Label>());
        // M11 is the horizontal scale of an unturned node, so the product is the size on screen:
        // 16 scaled by 0.75 gives 12 and passes, 14 gives 10.5 and fails. Labels that print
        // nothing are left out.
        var smallest = labels.Where(label => label.Node.IsActive && label.PrintedSize.X > 0).Min(label => label.PrintedFontSize * label.Node.LocalToWorld.M11);
        Assert.True(smallest >= 11, $"A text of the panels is {smallest} units high");
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1024)]
    [InlineData(1056)]
    public void Below_the_board_the_buttons_of_the_selected_tile_follow_the_hand_in_its_row_and_the_tile_still_plays(int width)
    {
        using var app = StartMatch(PathwickBoard.Classic6x6, GameDistribution.AllVsAll4);
        var screen = new MatchScreen(app);
        screen.Stage.Stage.Screen.Resize(width, 720);
        screen.Stage.Frames(2);
        var move = screen.CarefulMove();
        // The buttons belong to a tile that the client selects, so the other seats move until the
        // next move is the client's own.
        while (move.ClientId != screen.Me.Id)
        {
            screen.ReceiveMove(move);
            screen.Stage.Frames(10);
            move = screen.CarefulMove();
        }

        var tile = screen.HandTiles[screen.HandTileModels.FindIndex(tile => tile.Id == move.TileId)];
        screen.Stage.Click(tile);
        screen.Stage.Frames(2);

        var room = Box.Require(screen.Find("BoardArea")).WorldRect;
        var row = screen.HandTiles.Select(node => Box.Require(node).WorldRect).ToList();
        // The order of these paths matters: the checks below take index 0 as the leftmost button
        // and index 2 as the end of the row.
        var buttons = new[] { "Controls/Selected/RotateLeft", "Controls/Selected/RotateRight", "Controls/Place" }
            .Select(path => Box.Require(screen.Find(path)).WorldRect).ToList();
        Assert.All(buttons, button =>
        {
            Assert.InRange(button.Top, button.Bottom, room.Bottom);
            Assert.InRange(button.Right, room.Left, room.Right + 0.5f);
            Assert.All(row, other => Assert.True(button.Left >= other.Right, $"A button at {button} overlaps a tile at {other}"));
        });
        Assert.True(buttons[0].Right <= buttons[1].Left && buttons[1].Right <= buttons[2].Left, "The buttons stand out of order");
        var board = Box.Require(screen.Find("BoardArea/Generator")).WorldRect;
        // Hand and buttons are centred as one row, from the first tile's left edge to the Place
        // button's right edge. A row from 200 to 760 has its middle at 480, which must match the
        // board's within 1.5 units.
        Assert.InRange((row.Min(rect => rect.Left) + buttons[2].Right) / 2, board.Center.X - 1.5f, board.Center.X + 1.5f);
        Assert.InRange(row.Min(rect => rect.Left), board.Left - 0.5f, board.Right);
        Assert.InRange(buttons[2].Right, board.Left, board.Right + 0.5f);

        screen.DragToBoard(tile, screen.FacedCell);
        screen.Stage.Frames(10);
        // A drag that missed the cell would leave the tile in the hand, so its absence shows that
        // the move was made in this layout.
        Assert.DoesNotContain(screen.HandTileModels, model => model.Id == move.TileId);
    }

    [Fact]
    public void A_player_sees_the_board_from_their_own_seat_and_each_hand_tile_as_it_will_lie_there()
    {
        var turns = new HashSet<float>();
        // The seed changes where the client sits. Matches are started until three different board
        // angles have been seen, with 40 seeds as the limit so that the loop ends in any case.
        for (var seed = 0; turns.Count < 3 && seed < 40; seed++)
        {
            using var app = StartMatch(PathwickBoard.Classic6x6, GameDistribution.AllVsAll4, seed: seed);
            var screen = new MatchScreen(app);
            var seat = screen.Data.Board.GetPlayerPosition(screen.Me);
            var board = screen.Root.FindBelow<UIBoardRotation>()!.Node;
            // Each seat adds a quarter turn, so seat 3 expects 270 degrees. Both sides are
            // normalized, so it doesn't matter in which form the node stores its angle.
            Assert.Equal(Degrees.Normalize(90 * seat), Degrees.Normalize(board.WorldAngle), 1);
            turns.Add(Degrees.Normalize(board.WorldAngle));

            // On the player's turn the chosen tile, turned once, shows the same way in the hand and where it will go.
            while (!screen.Data.ActivePlayers.IsActivePlayer(screen.Me))
            {
                screen.ReceiveMove(screen.CarefulMove());
                screen.RunUntilTokensStop();
            }

            var tile = screen.HandTiles[^1];
            screen.Stage.Click(tile);
            screen.Stage.Run(1);
            var picture = tile.Children.Single(child => child.Name == "Picture");
            var preview = screen.FacedCell.FindAllBelow<UITileRotation>().Single().Node;
            Assert.True(preview.IsActive);
            // The preview hangs under the turned board and the picture doesn't, so only their
            // world angles can be compared; the picture has to make up for the board's turn
            // itself.
            Assert.Equal(Degrees.Normalize(preview.WorldAngle), Degrees.Normalize(picture.WorldAngle), 1);
        }

        // Fails when the seeds ran out before three seats were seen, which would leave the checks
        // above with too few angles.
        Assert.Equal(3, turns.Count);
    }

    [Fact]
    public void A_spectator_sees_the_board_unturned_and_no_hand()
    {
        using var app = StartMatch(PathwickBoard.Classic6x6, GameDistribution.AllVsAll4);
        // The id changes before the screen is built, so the screen is made for user 5 from the
        // start. User 1 keeps the seat, and the match still has four players.
        app.Client.ClientId = Spectator;
        app.Receive(new AddSpectatorAction(Spectator, TestClient.GameId));

        var screen = new MatchScreen(app);
        screen.Stage.Stage.Screen.Resize(960, 720);
        screen.Stage.Frames(2);

        Assert.False(screen.Find("Controls").Shown);

        // Where a player's hand would lie below the board, the spectator's board takes that room.
        var window = Box.Require(screen.Root).WorldRect;
        var board = Box.Require(screen.Find("BoardArea/Generator")).WorldRect;
        Assert.True(board.Width > 560, $"The board is {board.Width} units wide");
        // The space under the board is at least the margin and no more than the space above it, so
        // the board can't still be raised to leave room for a hand.
        Assert.InRange(board.Bottom - window.Bottom, BoardArea.Margin - 0.5f, window.Top - board.Top + 0.5f);
        Assert.Equal(0, screen.Root.FindBelow<UIBoardRotation>()!.Node.Angle);
        Assert.Null(App.Player);

        // Makes sure that a turn is running when the finish arrives, which is the case that
        // AssertNobodyHasTheTurn needs in order to prove anything.
        Assert.NotEqual(0, screen.Data.Require<ActivePlayersModule>().ActivePlayersCount);
        app.Receive(new SetGameFinishedAction(TestClient.GameId));
        screen.Stage.Frame();
        AssertNobodyHasTheTurn(screen, 4);
        var shown = screen.Find("EndBanner").FindAllBelow<UILabelExtended>().Where(label => label.Node.IsActive).Select(label => label.key);
        // Other labels in the banner are ignored by the prefix, while a won or lost line beside
        // the expected one would still make the lists differ.
        Assert.Equal(["Pathwick_Game_Over"], shown.Where(key => key.StartsWith("Pathwick_Game_", StringComparison.Ordinal)));
    }

    // A match that is over runs nobody's turn, even one called off in the middle of it, and every seat still tells how
    // it stands in one line.
    private static void AssertNobodyHasTheTurn(MatchScreen screen, int seats)
    {
        var rows = screen.Root.FindAllBelow<Widget>().Select(widget => widget.Node).Where(node => node.Name == "Seat").ToList();
        Assert.Equal(seats, rows.Count);
        foreach (var row in rows)
        {
            Assert.False(row.Children.Single(child => child.Name == "Active").IsActive);
            // The or joins the four names inside the pattern, so IsActive applies to every one of
            // them. Exactly one of these lines may be active in a row.
            var line = Assert.Single(row.Children, child => child.IsActive && child.Name is "Turn" or "Out" or "LastMove" or "InPlay");
            Assert.NotEqual("Turn", line.Name);
        }
    }

    /// <summary>A started match of the given size, in which the client, user 1, has a seat among users 1 to 4.</summary>
    private static TestClient StartMatch(
        PathwickBoard board, GameDistribution layout, PathwickWinCondition race = PathwickWinCondition.Survival, int? seed = null)
    {
        var seats = layout.Players();
        var app = new TestClient();
        // Only users 4 and 5 are added here; users 1 to 3 are expected to be known to the client
        // already. The UserGame data is attached before the user is handed over.
        foreach (var id in new[] { 4, Spectator })
        {
            var user = new User(id);
            user.AddData(new UserGame());
            app.Receive(new SetModelObjectsAction(user));
        }

        var settings = new PathwickSettings { Distribution = layout, BoardType = board, WinCondition = race, PlayerTiles = PathwickPlayerTiles.Three };
        // Without a given seed the seat count serves as one, so a layout plays the same in each
        // run. It is set before the game is made from these settings.
        settings.ChangeSeed(seed ?? seats);
        app.WithGame(settings);
        for (var id = 1; id <= seats; id++)
        {
            // The incomplete team is asked for again after each player has joined, so the teams
            // fill up in turn for team layouts too.
            app.Receive(new AddPlayerAction(id, TestClient.GameId, app.Game.GetIncompleteTeam()!.Id));
        }

        // All seats become ready in one batch before the start is received.
        app.Receive([.. Enumerable.Range(1, seats).Select(id => new SetPlayerReadyAction(id, TestClient.GameId, ready: true))]);
        app.Receive(new SetGameStartedAction(TestClient.GameId));
        return app;
    }

    /// <summary>
    /// Carries out a move without a screen. User 1's move is requested and the copy that the client
    /// sent is confirmed; Last picks the newest of those sent so far. Another user's move was never
    /// requested here, so it is marked as confirmed by hand and received.
    /// </summary>
    private static void Play(TestClient app, Tovek.Games.Actions.PathwickActions.PlaceTileAction move)
    {
        if (move.ClientId == 1)
        {
            app.Client.RequestAction(move);
            app.Confirm(app.Sent<Tovek.Games.Actions.PathwickActions.PlaceTileAction>().Last());
        }
        else
        {
            move.Confirmed = true;
            app.Receive(move);
        }
    }
}
