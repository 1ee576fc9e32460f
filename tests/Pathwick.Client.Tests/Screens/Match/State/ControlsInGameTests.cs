/*
 * Covers the state behind the running match: ControlsInGame and ControlsMovingTokens. Tests of
 * plain state build the object directly, over in-memory preferences where it needs them, and watch
 * its events. Tests of sending first build a TestClient with a match, then reach the shared
 * instance through App.Controls.Main.Game.InGame and read the outgoing actions back with Sent or
 * Frames. The client plays as user 1, so seat 1 is its own. Confirm and Reject play the server's
 * answer to an action already sent.
 */
using System.Linq;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Tests.Screens.Match.State;

public sealed class ControlsInGameTests
{
    [Fact]
    public void Pop_ups_are_listed_once_and_every_hiding_is_announced()
    {
        var inGame = new ControlsInGame(new MemoryPreferences());
        var popup = new SceneObject("Popup");
        int shown = 0, hidden = 0;
        inGame.onShowPopup += _ => shown++;
        inGame.onHidePopup += _ => hidden++;

        inGame.ShowPopup(popup);
        inGame.ShowPopup(popup);
        inGame.HidePopup(popup);
        // The second hide finds nothing listed and is announced all the same, while the second
        // show of a listed pop-up is silent. That gives 1 showing against 2 hidings.
        inGame.HidePopup(popup);

        Assert.Equal((1, 2), (shown, hidden));
        Assert.Empty(inGame.Popups);
    }

    [Fact]
    public void A_seat_without_a_colour_is_white_and_without_a_countdown_has_no_seconds()
    {
        var inGame = new ControlsInGame(new MemoryPreferences());
        var seat = new Player();
        Assert.Equal(Color.White, inGame.GetPlayerColor(seat));
        // A missing seat is a valid argument here and gets the same white as a seat with no colour
        // set.
        Assert.Equal(Color.White, inGame.GetPlayerColor(null));
        Assert.Equal(0, inGame.GetRemainingTurnSeconds(seat));

        inGame.SetPlayerColor(seat, Color.Black);
        inGame.SetRemainingTurnSeconds(seat, 12);
        inGame.SetRemainingTurnSeconds(seat, 11);

        Assert.Equal((Color.Black, 11), (inGame.GetPlayerColor(seat), inGame.GetRemainingTurnSeconds(seat)));
    }

    /// <summary>
    /// With null the key is never written. The stored 2 proves that the value is compared with 1,
    /// and that a key merely being present is not enough.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Only_a_stored_one_counts_as_shown_and_a_showing_is_kept_for_later_matches(int? stored, bool shownAtStart)
    {
        var preferences = new MemoryPreferences();
        if (stored is { } value)
        {
            preferences.Set(ControlsInGame.ModesShownKey, value);
        }

        var first = new ControlsInGame(preferences);
        Assert.Equal(shownAtStart, first.ModesPopupShown);

        first.ControlsPopupShown = true;
        first.SetModesPopupShown();

        // A second instance over the same preferences plays the part of a later match. The modes
        // flag reaches it through the stored key, whereas ControlsPopupShown lived in the first
        // instance and starts again as false.
        var later = new ControlsInGame(preferences);
        Assert.True(later.ModesPopupShown);
        Assert.False(later.ControlsPopupShown);
    }

    [Fact]
    public void Every_set_is_announced_even_of_an_unchanged_value()
    {
        var inGame = new ControlsInGame(new MemoryPreferences());
        var raised = 0;
        inGame.onSetClickedAbandon += () => raised++;

        inGame.ClickedAbandon = false;
        // This set repeats the value just written, so a setter that skipped equal values would
        // raise fewer than two events.
        inGame.ClickedAbandon = false;

        Assert.Equal(2, raised);
    }

    [Fact]
    public void A_moving_token_is_announced_once_on_entering_and_once_on_leaving()
    {
        var tokens = new ControlsMovingTokens();
        var token = new PathwickToken("T", new Player());
        var log = new System.Collections.Generic.List<string>();
        tokens.onAddMovingToken += _ => log.Add("add");
        tokens.onRemoveMovingToken += _ => log.Add("remove");

        // Removing a token that is not moving must leave the log empty, and so must the second add
        // below. Otherwise the log would hold more than one "add" and one "remove".
        tokens.RemoveMovingToken(token);
        tokens.AddMovingToken(token);
        tokens.AddMovingToken(token);
        Assert.True(tokens.Moving && tokens.IsMoving(token));
        tokens.RemoveMovingToken(token);

        Assert.Equal(["add", "remove"], log);
        Assert.False(tokens.Moving);
    }

    [Fact]
    public void A_move_is_sent_with_the_rotation_on_screen_and_takes_the_selection_only_from_its_own_tile()
    {
        using var app = new TestClient().InMatch();
        var inGame = App.Controls.Main.Game.InGame;
        var hand = app.Data.Board.GetHand(app.Seat(1)).Elements.ToList();
        // The selected tile and the played one are the two ends of the hand. They have to be
        // different tiles, or the check that the selection survives would say nothing.
        var other = hand[0];
        inGame.SelectedTile = other;
        var played = hand[^1];
        // The rotation is changed on the tile alone and not passed to the call, so the move can
        // only have read it from the tile.
        played.Rotation = PathwickRotation.Half;

        inGame.PlaceTileAction(app.Seat(1), played);

        var move = Assert.Single(app.Sent<PlaceTileAction>());
        Assert.Equal((played.Id, PathwickRotation.Half, TestClient.GameId), (move.TileId, move.Rotation, move.GameId));
        Assert.Same(other, inGame.SelectedTile);
    }

    [Fact]
    public void A_time_out_plays_the_selected_tile_or_else_the_last_of_the_hand()
    {
        using var app = new TestClient().InMatch();
        var inGame = App.Controls.Main.Game.InGame;
        var hand = app.Data.Board.GetHand(app.Seat(1)).Elements.ToList();

        inGame.SelectedTile = hand[0];
        inGame.DoTimeoutAction(app.Seat(1));
        // The refusal leaves the turn with the seat, so it can time out again. The selection went
        // with the first move, and the second time-out therefore falls back to the last tile of
        // the hand.
        app.Reject(app.Sent<PlaceTileAction>()[0]);
        inGame.DoTimeoutAction(app.Seat(1));

        Assert.Equal([hand[0].Id, hand[^1].Id], app.Sent<PlaceTileAction>().Select(move => move.TileId));
    }

    /// <summary>
    /// Only an open vote in which this user still owes an answer leads to a message. The last three
    /// rows keep the vote due and change the state, to show that the state decides as well.
    /// </summary>
    [Theory]
    [InlineData(GameState.VotingCancelation, true, "vote")]
    [InlineData(GameState.VotingCancelation, false, "")]
    [InlineData(GameState.Starting, true, "")]
    [InlineData(GameState.Finished, true, "")]
    [InlineData(GameState.Cancelled, true, "")]
    public void A_time_out_outside_the_running_match_votes_to_go_on_only_when_a_vote_is_due(GameState state, bool mustVote, string sent)
    {
        using var app = new TestClient().InMatch();
        app.Game.State = state;
        app.User(1).Require<UserGame>().MustVote = mustVote;

        App.Controls.Main.Game.InGame.DoTimeoutAction(app.Seat(1));

        var votes = app.Sent<VoteCancelationAction>();
        // Two outcomes are folded into one string. A single vote with End false reads "vote";
        // anything else becomes the text of all frames, so the rows that expect "" fail on
        // whatever was sent, not just on a vote.
        Assert.Equal(sent, votes.Count == 1 && !votes[0].End ? "vote" : string.Concat(app.Frames));
    }

    [Fact]
    public void Without_a_game_a_time_out_and_an_abandon_send_nothing()
    {
        // No match is joined here, so there is no current game to name in an action.
        using var app = new TestClient();
        var inGame = App.Controls.Main.Game.InGame;

        inGame.DoTimeoutAction(new Player());
        ControlsInGame.AbandonGame();

        Assert.Empty(app.Frames);
    }

    [Fact]
    public void A_report_carries_the_log_oldest_first_and_only_an_acceptance_marks_it_sent()
    {
        using var app = new TestClient().InMatch();
        var inGame = App.Controls.Main.Game.InGame;
        inGame.PlaceTileAction(app.Seat(1), app.Data.Board.GetHand(app.Seat(1)).TopElement);

        inGame.ReportMessage("Tiles vanished");
        var refused = app.Sent<AddGameReportAction>()[0];
        // A refusal must leave ReportSended false and the way open for a second report, which is
        // the one at index 1 below.
        app.Reject(refused);
        Assert.False(inGame.ReportSended);
        inGame.ReportMessage("Again");
        app.Confirm(app.Sent<AddGameReportAction>()[1]);

        Assert.True(inGame.ReportSended);
        var report = refused.Report;
        Assert.Equal("Tiles vanished", report.Message);
        // The steps are compared by type and in sequence with the match's own list of actions, so
        // a log with a step missing or added fails.
        Assert.Equal(app.Data.Actions.Select(action => action.GetType()), report.ActionReports.Select(step => step.Action!.GetType()));
    }

    [Fact]
    public void Abandoning_names_the_client_twice_and_the_current_game()
    {
        using var app = new TestClient().InMatch();

        ControlsInGame.AbandonGame();

        var abandon = Assert.Single(app.Sent<AbandonGameAction>());
        // Both ids are the client's own 1. The static call takes no arguments, so the ids and the
        // game come from the shared client state.
        Assert.Equal((1, 1, TestClient.GameId), (abandon.ClientId, abandon.OtherId, abandon.GameId));
    }
}
