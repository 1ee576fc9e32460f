/*
 * Drives the match scene with taps, drags and the stage's clock, and compares what it shows with
 * the match model and with the actions the client sent. xUnit makes a new instance for each test,
 * so each starts with its own client in a match and its own screen. Moves mostly go through
 * DragToBoard, which confirms, refuses or leaves open the move it caused. Two tests destroy the
 * first scene and build another on the same stage, because they need other conditions while it is
 * built.
 */
using System;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Hand;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

public sealed class GameSceneTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the client is already in its match
    /// when the screen is built from it.
    /// </summary>
    private readonly TestClient app = new TestClient().InMatch();
    private readonly MatchScreen screen;

    public GameSceneTests() => screen = new MatchScreen(app);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Single throws when no child or more than one has the name, so each lookup also checks that
    /// the part is there exactly once.
    /// </summary>
    private static SceneObject Part(SceneObject row, string name) => row.Children.Single(child => child.Name == name);

    [Fact]
    public void The_counter_runs_down_and_when_the_time_is_up_the_selected_tile_is_played_as_it_is_turned()
    {
        var seconds = (int)(screen.Data.Settings.TurnTime.Value() / 1000);
        var counter = screen.Find("Counter/Active/Face/Seconds").Require<Tovek.Engine.Text.Label>();
        var tile = screen.HandTiles[1];
        var model = screen.HandTileModels[1];
        // The first tap selects the tile and the second turns it clockwise, which is the rotation
        // the move must carry at the end.
        screen.Stage.Click(tile);
        screen.Stage.Click(tile);
        var shown = int.Parse(counter.Text, System.Globalization.CultureInfo.InvariantCulture);
        // The clicks may already have used up part of the first second, hence the one second of
        // tolerance.
        Assert.InRange(shown, seconds - 1, seconds);

        // Once a tick is seen, two more come in just over two seconds.
        while (counter.Text == $"{shown}")
        {
            screen.Stage.Frame();
        }

        // With 30 shown at first, the loop ends as 29 appears; 2.1 seconds later 28 and 27 have
        // followed, which is 30 - 3. Waiting for a tick first keeps the unknown fraction of the
        // first second out of the sum.
        screen.Stage.Run(2.1);
        Assert.Equal($"{shown - 3}", counter.Text);
        // A full turn's time is more than what is left, so the turn surely runs out here and the
        // tile is played without a drop.
        screen.Stage.Run(seconds);

        var move = Assert.Single(app.Sent<PlaceTileAction>());
        Assert.Equal((model.Id, PathwickRotation.ClockWise), (move.TileId, move.Rotation));
    }

    // The client's move begins the other seat's turn. The server confirms it at once, so that the countdown starts on a whole
    // second, or executes it later than expected, which lengthens that turn's clock here by a fraction of a second.
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    public void A_new_turn_s_counter_shows_the_seconds_left_rounded_up_from_its_first_frame(double confirmedAfter)
    {
        const double Frame = 0.02;
        var theirs = app.Seat(2);
        // The move stays unanswered, so that the time until its confirmation can be chosen by the
        // test.
        var move = screen.DragToBoard(screen.HandTiles[0], screen.FacedCell, confirm: null);
        screen.Stage.Run(confirmedAfter);
        app.Confirm(move);
        while (!screen.Data.TurnTimers.IsTimerOn(theirs, false))
        {
            screen.Stage.Frame();
        }

        for (var frame = 0; frame < 75; frame++)
        {
            var number = int.Parse(screen.Find("Counter/Active/Face/Seconds").Require<Tovek.Engine.Text.Label>().Text, CultureInfo.InvariantCulture);
            var left = screen.Data.TurnTimers.GetRemainingMiliseconds(theirs, true) / 1000;
            // Rounding up puts the number between the time left and one second more, and a frame
            // of tolerance allows for a label set one frame earlier. If 28.01 seconds gave 29 and
            // 27.99 are left now, the range is 27.97 to 29.01 and 29 still passes.
            Assert.InRange(number, left - Frame, left + 1 + Frame);
            screen.Stage.Frame();
        }
    }

    [Fact]
    public void The_counter_tells_by_name_avatar_and_colour_whose_turn_it_is_and_follows_the_turn()
    {
        var whose = screen.Find("Counter/Whose");
        // Name and avatar are compared by reference with the seat and its user, so an equal copy
        // would not pass. Colours are compared in packed form.
        void AssertShows(Player seat)
        {
            Assert.Same(seat, Part(whose, "Name").Require<UILabelPlayerName>().Player);
            Assert.Same(seat.User, Part(Part(whose, "AvatarTile"), "Avatar").Require<UITextureUserAvatar>().User);
            Assert.Equal(MatchState.InGame.GetPlayerColor(seat).Pack(), Part(whose, "AvatarTile").Require<Sprite>().Color.Pack());
        }

        AssertShows(screen.Me);
        // DragToBoard confirms the move unless told otherwise, so the turn passes to seat 2.
        screen.DragToBoard(screen.HandTiles[0], screen.FacedCell);
        screen.RunUntilTokensStop();
        AssertShows(app.Seat(2));
    }

    [Fact]
    public void Each_seat_row_shows_its_own_player_s_avatar_on_a_tile_of_the_seat_s_colour()
    {
        screen.Stage.Run(0.5);
        var rows = screen.Find("Side/Players/Seats").Children.Where(row => row.Name == "Seat").ToList();

        // The count comes first, since a loop over missing rows would pass without checking
        // anything.
        Assert.Equal(screen.Data.Players.Players.Count, rows.Count);
        foreach (var row in rows)
        {
            var player = Part(row, "Name").Require<UILabelPlayerName>().Player!;
            var tile = Part(row, "AvatarTile");
            Assert.Same(player.User, Part(tile, "Avatar").Require<UITextureUserAvatar>().User);
            Assert.Equal(MatchState.InGame.GetPlayerColor(player).Pack(), tile.Require<Sprite>().Color.Pack());
        }
    }

    [Fact]
    public void Only_the_board_of_the_match_size_is_built_and_each_seat_takes_its_colour_from_the_layout()
    {
        var sectors = screen.Data.Board.GetComponentsInChildren<PathwickSector>();
        var cells = screen.Root.FindAllBelow<UIPathwickSector>();
        // The index is the seat's position on the board, not its place in the list of players.
        int[] layoutColors = [0xffb938, 0x4aa8ff, 0xf0616d, 0x4cc38a];

        // Both sequences must match in order and length, so a cell too many, too few or bound to
        // another board's sector fails.
        Assert.Equal(sectors, cells.Select(cell => cell.Component));
        foreach (var seat in screen.Data.Players.Players)
        {
            var expected = Color.FromRgb(layoutColors[screen.Data.Board.GetPlayerPosition(seat)]);
            Assert.Equal(expected.Pack(), MatchState.InGame.GetPlayerColor(seat).Pack());
        }
    }

    [Fact]
    public void A_selected_tile_that_leaves_the_hand_otherwise_than_by_a_move_is_no_longer_selected()
    {
        var hand = screen.Data.Board.GetHand(screen.Me);
        screen.Stage.Click(screen.HandTiles[2]);

        // The tile is taken out of the model directly, without any action, so the selection has to
        // react to the change of the hand itself.
        hand.Remove(screen.HandTileModels[2]);

        Assert.Null(MatchState.InGame.SelectedTile);
    }

    /// <summary>
    /// Index 0 is the seat that has the turn, so its user changes from 1 to 2 with the move. Only
    /// one seat is active at a time here, so index 1 finds nobody before or after it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void One_set_of_user_widgets_follows_the_seat_that_has_the_turn_in_place(int activePlayerIndex, bool follows)
    {
        var probe = new UserProbe();
        screen.Root.Attach(new SceneObject("Active", new SetActiveUIPlayerUser(activePlayerIndex), probe));
        // The user is read right after attaching, before another frame runs, so the widget must
        // have its user by then.
        var first = probe.User;

        screen.DragToBoard(screen.HandTiles[0], screen.FacedCell);

        Assert.Equal(follows ? [app.User(1), app.User(2)] : new IUser?[] { null, null }, [first, probe.User]);
    }

    [Fact]
    public void Every_visible_text_is_in_words_and_none_shows_its_key()
    {
        // The first scene was built before this test put the words on the stage. It gives way to a
        // second one, built once ManagerWords is attached.
        screen.Root.Destroy();
        screen.Stage.Stage.Attach(new SceneObject("Words", new ManagerWords()));
        var shown = new MatchScreen(app);

        var labels = shown.Root.FindAllBelow<UILabelExtended>(includeInactive: false).Where(label => label.Node.IsActive).ToList();

        // Finding a known word also proves that the list is not empty; the check for keys alone
        // would pass with no labels at all.
        Assert.Contains(labels, label => label.Text == "Place");
        Assert.DoesNotContain(labels, label => label.Text.StartsWith("Pathwick_", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_chosen_board_design_the_rest_of_the_screen_works_without_a_board()
    {
        screen.Root.Destroy();
        screen.Stage.Frame();

        // Unlike MatchScreen, this passes no layout to Build, which leaves the scene without a
        // board.
        var bare = screen.Stage.Stage.Attach(GameScene.Build(screen.Stage.Stage.Assets));
        screen.Stage.Frame();

        // The logged text is compared letter for letter, and being the only error it also shows
        // that no other part of the scene failed.
        Assert.Equal(["No board loaded!!!, espected boardType PathwickBoard"], screen.Stage.Log.TakeErrors());
        Assert.Empty(bare.FindAllBelow<UIPathwickSector>());
        Assert.NotEmpty(bare.FindBelow<UIParentHandTiles>()!.Tiles);
    }

    [Fact]
    public void A_tap_selects_a_tile_and_further_taps_turn_it()
    {
        var tile = screen.HandTiles[0];
        var model = screen.HandTileModels[0];

        screen.Stage.Click(tile);
        Assert.Equal((model, PathwickRotation.Zero), (MatchState.InGame.SelectedTile, model.Rotation));
        screen.Stage.Click(tile);
        Assert.Equal(PathwickRotation.ClockWise, model.Rotation);
        // Two turns to the left lead from clockwise over zero to anticlockwise, so the button must
        // undo a turn as well as make one.
        screen.Stage.Click(screen.Find("Controls/Selected/RotateLeft"));
        screen.Stage.Click(screen.Find("Controls/Selected/RotateLeft"));
        Assert.Equal(PathwickRotation.AntiClockWise, model.Rotation);
        // The model has its new rotation at once, while the picture is given a second to reach its
        // angle. Anticlockwise is a positive 90 degrees.
        screen.Stage.Run(1);
        Assert.Equal(90, tile.Children.Single(child => child.Name == "Picture").Angle);
    }

    [Fact]
    public void A_drop_outside_the_playing_area_or_out_of_turn_returns_the_tile_and_keeps_it_selected()
    {
        var tile = screen.HandTiles[1];
        var border = MatchScreen.CellOf(screen.Data.Board.GetComponentInChildren<PathwickSector>("S2")!);
        var place = tile.Position;

        screen.Stage.Drag(tile.Middle(), border.Middle());
        screen.Stage.Frame();

        Assert.Empty(app.Sent<PlaceTileAction>());
        Assert.Equal(place, tile.Position);
        // Nothing was tapped before, so it is the drag that selected the tile, and the failed drop
        // must not clear that.
        Assert.Equal(screen.HandTileModels[1], MatchState.InGame.SelectedTile);
    }

    [Theory]
    [InlineData(GameState.Starting)]
    [InlineData(GameState.VotingCancelation)]
    public void While_the_match_does_not_run_the_hand_and_its_buttons_neither_turn_nor_play_a_tile(GameState state)
    {
        app.Game.State = state;
        screen.Stage.Frame();
        // ConvertAll makes a new list, so the rotations from before the input remain for the
        // comparison at the end.
        var turned = screen.HandTileModels.ConvertAll(tile => tile.Rotation);

        screen.Stage.Click(screen.HandTiles[0]);
        screen.Stage.Click(screen.HandTiles[0]);
        // The buttons still show, for the seat still has the turn: the blocker over them keeps them from acting.
        foreach (var button in new[] { "Controls/Selected/RotateLeft", "Controls/Selected/RotateRight", "Controls/Place" })
        {
            // The button's path is the assertion's message and tells which of the three was
            // missing.
            Assert.True(screen.Find(button).IsActive, button);
            screen.Stage.Click(screen.Find(button));
        }

        screen.Stage.Drag(screen.HandTiles[0].Middle(), screen.FacedCell.Middle());
        screen.Stage.Frame();

        Assert.Empty(app.Sent<PlaceTileAction>());
        Assert.Equal(turned, screen.HandTileModels.ConvertAll(tile => tile.Rotation));
    }

    [Fact]
    public void A_refused_move_puts_the_tile_back_in_its_place_in_the_hand_selected_and_unturned()
    {
        // This list is built anew on each read, so it keeps the order of the hand from before the
        // move.
        var hand = screen.HandTileModels;
        var tile = screen.HandTiles[0];
        screen.Stage.Click(tile);
        screen.Stage.Click(tile);

        screen.DragToBoard(tile, screen.FacedCell, confirm: false);
        screen.RunUntilTokensStop();

        Assert.Equal(hand, screen.HandTileModels);
        Assert.Equal(hand[0], MatchState.InGame.SelectedTile);
        // The second tap had turned the tile clockwise before the drop, so the refusal takes back
        // that turn along with the move.
        Assert.Equal(PathwickRotation.Zero, hand[0].Rotation);
        screen.AssertShowsModel();
    }

    [Fact]
    public void A_refusal_in_the_middle_of_the_animation_makes_the_tokens_jump_back()
    {
        // Left without an answer, the move already animates on the client, which gives the refusal
        // a movement to interrupt.
        var move = screen.DragToBoard(screen.HandTiles[0], screen.FacedCell, confirm: null);
        screen.Stage.Frame();
        Assert.True(MatchState.InGame.MovingTokens.Moving);

        app.Reject(move);
        // A single frame has to be enough. Running until the tokens stop would also accept tokens
        // that slide back.
        screen.Stage.Frame();

        Assert.False(MatchState.InGame.MovingTokens.Moving);
        screen.AssertShowsModel();
    }

    [Fact]
    public void Once_the_client_s_token_has_left_the_board_no_cell_is_lit_for_a_next_tile()
    {
        // Each possible move is tried on a clone, which leaves the shown match untouched, until
        // one takes its own player off the board. First throws if no move does.
        var fall = screen.Data.GetPossibleActions().First(move =>
        {
            using var trial = (PathwickData)screen.Data.Clone();
            move.Execute(trial, delayTicks: 0);
            return !PathwickData.IsOnGame(trial.Players.GetPlayer(move.ClientId));
        });
        screen.Data.ResolveAction(fall, delayTicks: 0);
        screen.RunUntilTokensStop();

        // Makes sure that the token that fell is the client's own, as the highlight depends on the
        // sector that token faces.
        Assert.False(PathwickData.IsOnGame(screen.Me));
        Assert.DoesNotContain(
            screen.Data.Board.GetComponentsInChildren<PathwickSector>(),
            sector => MatchScreen.CellOf(sector).Children.Single(child => child.Name == "Highlight").Shown);
    }

    private sealed class UserProbe : UIUser;
}
