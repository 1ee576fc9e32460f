using System;
using System.Linq;
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Tests.Screens.Match.Scene;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Popups;

public sealed class MatchPanelTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_new_player_reads_how_to_win_and_how_to_play_before_the_board_takes_a_tap()
    {
        var screen = new MatchScreen(app, seenPopups: false);
        screen.Stage.Run(0.5);
        Assert.Equal((true, false), (screen.Find("ModesPopup").IsActive, screen.Find("ControlsPopup").IsActive));
        var selected = MatchState.InGame.SelectedTile;
        screen.Stage.Click(screen.HandTiles[2]);
        Assert.Same(selected, MatchState.InGame.SelectedTile);

        screen.Stage.Click(screen.Find("ModesPopup/Panel/Body/Button"));
        screen.Stage.Run(0.5);
        Assert.Equal((false, true), (screen.Find("ModesPopup").IsActive, screen.Find("ControlsPopup").IsActive));
        screen.Stage.Click(screen.Find("ControlsPopup/Panel/Body/Button"));
        screen.Stage.Run(0.5);
        Assert.False(screen.Find("ControlsPopup").IsActive);

        screen.Stage.Click(screen.HandTiles[2]);
        Assert.Same(screen.HandTileModels[2], MatchState.InGame.SelectedTile);
        Assert.True(MatchState.InGame.ModesPopupShown && MatchState.InGame.ControlsPopupShown);
    }

    [Fact]
    public void From_the_side_panels_a_player_sends_a_mood_that_shows_on_the_seat_and_abandons_after_confirming()
    {
        var screen = new MatchScreen(app);
        screen.Stage.Click(screen.Find("Side/Tabs/Chat"));
        screen.Stage.Run(0.5);
        var hurry = screen.Find("Side/Chat/Messages/Icons").Children.Single(entry => entry.Require<SendPlayerMessage>().MessageType == "Hurry");

        screen.Stage.Click(hurry);
        screen.Stage.Click(screen.Find("Side/Tabs/Players"));
        screen.Stage.Run(0.5);
        app.Receive(Assert.Single(app.Sent<SendGameMessageAction>()));
        var bubble = screen.Find("Side/Players/Seats").Children
            .Select(row => row.Children.Single(child => child.Name == "Bubble"))
            .Single(bubble => bubble.Require<UISetLastPlayerMessage>().Player == screen.Me);
        Assert.True(bubble.IsActive);
        Assert.Equal(MatchIcons.Hurry, bubble.Children[0].Require<Sprite>().SpriteName);

        screen.Stage.Click(screen.Find("Side/Tabs/Settings"));
        screen.Stage.Run(0.5);
        var abandon = screen.Find("Side/Settings/Actions").Children[2];
        screen.Stage.Click(abandon);
        screen.Stage.Run(0.5);
        screen.Stage.Click(screen.Find("AbandonPopup/Panel/Body/Buttons").Children[0]);
        screen.Stage.Run(0.5);
        Assert.False(screen.Find("AbandonPopup").IsActive);
        Assert.Empty(app.Sent<AbandonGameAction>());

        screen.Stage.Click(abandon);
        screen.Stage.Run(0.5);
        screen.Stage.Click(screen.Find("AbandonPopup/Panel/Body/Buttons").Children[1]);

        Assert.Single(app.Sent<AbandonGameAction>());
    }

    [Fact]
    public void A_vote_to_end_asked_from_the_settings_waits_for_the_other_seat_and_its_no_lets_the_match_run_on()
    {
        var screen = new MatchScreen(app);
        screen.Stage.Click(screen.Find("Side/Tabs/Settings"));
        screen.Stage.Run(0.5);

        screen.Stage.Click(screen.Find("Side/Settings/Actions").Children[1]);
        screen.Stage.Run(0.5);
        screen.Stage.Click(screen.Find("PlayerPopups/VoteEndPopup/Panel/Body/Buttons").Children[1]);
        app.Confirm(Assert.Single(app.Sent<VoteCancelationAction>()));
        screen.Stage.Run(0.5);

        Assert.Equal(GameState.VotingCancelation, app.Game.State);
        Assert.Equal((false, false, true), (screen.Find("PlayerPopups/VoteEndPopup").IsActive, screen.Find("PlayerPopups/VoteAnswerPopup").IsActive, screen.Find("PlayerPopups/VoteWaitingPopup").IsActive));
        var marks = screen.Find("PlayerPopups/VoteWaitingPopup/Panel/Body/Seats").Children;
        Assert.Equal(
            [(1, false), (2, true)],
            marks.Select(mark => (mark.Require<UISpritePlayerColor>().Player!.Id, mark.Children.Single(child => child.Name == "Waiting").IsActive)).Order());

        app.Receive(new VoteCancelationAction(2, TestClient.GameId, end: false));
        screen.Stage.Run(0.5);
        Assert.Equal(GameState.Running, app.Game.State);
        Assert.False(screen.Find("PlayerPopups/VoteWaitingPopup").IsActive);
    }

    [Fact]
    public void A_spectator_is_counted_and_has_neither_the_message_buttons_nor_the_vote()
    {
        app.Receive(new AddSpectatorAction(3, TestClient.GameId));
        app.Client.ClientId = 3;
        var screen = new MatchScreen(app);
        screen.Stage.Run(0.5);
        Assert.Equal("1", screen.Find("Side/Players/Spectators/Count").Require<Label>().Text);

        screen.Stage.Click(screen.Find("Side/Tabs/Chat"));
        screen.Stage.Run(0.5);
        Assert.Equal((false, true), (screen.Find("Side/Chat/Messages").IsActive, screen.Find("Side/Chat/Text").IsActive));
        screen.Stage.Click(screen.Find("Side/Tabs/Settings"));
        screen.Stage.Run(0.5);
        Assert.False(screen.Find("Side/Settings/Actions").Children[1].IsActive);

        app.Receive(new VoteCancelationAction(1, TestClient.GameId, end: true));
        screen.Stage.Run(0.5);
        Assert.Equal(GameState.VotingCancelation, app.Game.State);
        Assert.False(screen.Find("PlayerPopups").IsActive);
    }
}
