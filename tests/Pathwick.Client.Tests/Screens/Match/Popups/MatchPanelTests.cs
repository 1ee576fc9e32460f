/*
 * Plays through the side panels, pop-ups and turn banner of a match screen as a player or
 * spectator would. Each test builds a MatchScreen over the shared TestClient, clicks scene objects
 * found by path, and runs the stage for a while so that the screen can react before it is read.
 * Actions that the client sends are picked up from the app and handed back with Receive or
 * Confirm, which plays the server's part. Paths and child positions are therefore part of what
 * these tests rely on.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.Tests.Screens.Match.Scene;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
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

    // The settings panel's entries, from the top.
    private const int Music = 0, Effects = 1, Messages = 2, VoteEnd = 4, Abandon = 5;

    // A user who hears the music and the effects and reads the other players' messages.
    public MatchPanelTests()
    {
        // The settings are reached through a static property, and one test below ends with the
        // messages turned off, so all three are set again before each test.
        var settings = UserSettings.Current;
        (settings.EnabledMusic, settings.EnabledEffects, settings.EnabledUserMessages) = (true, true, true);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Entries are taken by position, so the constants above must follow the order in which the
    /// panel holds its children.
    /// </summary>
    private static SceneObject Action(MatchScreen screen, int entry) => screen.Find("Side/Settings/Actions").Children[entry];

    /// <summary>
    /// Works for the entries that have exactly one child named Track; for others, Single throws.
    /// </summary>
    private static SceneObject Switch(MatchScreen screen, int entry) =>
        Action(screen, entry).Children.Single(child => child.Name == "Track");

    /// <summary>
    /// The time run after the click lets the panel open before a test clicks one of its entries.
    /// </summary>
    private static void OpenSettings(MatchScreen screen)
    {
        screen.Stage.Click(screen.Find("Side/Tabs/Settings"));
        screen.Stage.Run(0.5);
    }

    [Fact]
    public void A_new_player_reads_how_to_win_and_how_to_play_before_the_board_takes_a_tap()
    {
        var screen = new MatchScreen(app, seenPopups: false);
        screen.Stage.Run(0.5);
        Assert.Equal((true, false), (screen.Find("ModesPopup").IsActive, screen.Find("ControlsPopup").IsActive));
        // Remembered rather than assumed to be null: the tap counts as blocked if the same tile,
        // or still none, is selected afterwards.
        var selected = MatchState.InGame.SelectedTile;
        screen.Stage.Click(screen.HandTiles[2]);
        Assert.Same(selected, MatchState.InGame.SelectedTile);

        screen.Stage.Click(screen.Find("ModesPopup/Panel/Body/Button"));
        screen.Stage.Run(0.5);
        Assert.Equal((false, true), (screen.Find("ModesPopup").IsActive, screen.Find("ControlsPopup").IsActive));
        screen.Stage.Click(screen.Find("ControlsPopup/Panel/Body/Button"));
        screen.Stage.Run(0.5);
        Assert.False(screen.Find("ControlsPopup").IsActive);

        // The same tap as before now selects the tile, which shows that it was the open pop-up
        // that held it back.
        screen.Stage.Click(screen.HandTiles[2]);
        Assert.Same(screen.HandTileModels[2], MatchState.InGame.SelectedTile);
        Assert.True(MatchState.InGame.ModesPopupShown && MatchState.InGame.ControlsPopupShown);
    }

    [Fact]
    public void From_the_side_panels_a_player_sends_a_mood_that_shows_on_the_seat_until_messages_are_turned_off_and_abandons_after_confirming()
    {
        var screen = new MatchScreen(app);
        screen.Stage.Click(screen.Find("Side/Tabs/Chat"));
        screen.Stage.Run(0.5);
        // Found by its message type, so the order of the message buttons does not matter here.
        var hurry = screen.Find("Side/Chat/Messages/Icons").Children.Single(entry => entry.Require<SendPlayerMessage>().MessageType == "Hurry");

        screen.Stage.Click(hurry);
        screen.Stage.Click(screen.Find("Side/Tabs/Players"));
        screen.Stage.Run(0.5);
        // Handing the sent action back is what brings the mood to the seat. Assert.Single also
        // makes sure that one click sent one message.
        app.Receive(Assert.Single(app.Sent<SendGameMessageAction>()));
        // Each seat row has its own bubble, so the one wanted is picked by the player it is bound
        // to.
        var bubble = screen.Find("Side/Players/Seats").Children
            .Select(row => row.Children.Single(child => child.Name == "Bubble"))
            .Single(bubble => bubble.Require<UISetLastPlayerMessage>().Player == screen.Me);
        Assert.True(bubble.IsActive);
        Assert.Equal(MatchIcons.Hurry, bubble.Children[0].Require<Sprite>().SpriteName);

        OpenSettings(screen);
        // The bubble is showing at this point, so the switch must hide a message already on screen
        // and not just hold back later ones.
        screen.Stage.Click(Switch(screen, Messages));
        screen.Stage.Run(0.5);
        Assert.False(UserSettings.Current.EnabledUserMessages);
        Assert.False(bubble.IsActive);

        var abandon = Action(screen, Abandon);
        screen.Stage.Click(abandon);
        screen.Stage.Run(0.5);
        // The first button declines: the pop-up closes and nothing is sent. The second, clicked
        // further down after the question is asked again, sends the action.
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
    public void A_question_to_abandon_left_open_goes_away_when_the_match_ends()
    {
        var screen = new MatchScreen(app);
        OpenSettings(screen);
        screen.Stage.Click(Action(screen, Abandon));
        screen.Stage.Run(0.5);
        Assert.True(screen.Find("AbandonPopup").IsActive);

        // The match ends here without either button being clicked, so the pop-up has to close by
        // following the game's state.
        app.Game.State = GameState.Finished;
        screen.Stage.Run(0.5);
        Assert.False(screen.Find("AbandonPopup").IsActive);
    }

    [Fact]
    public void A_vote_to_end_asked_from_the_settings_waits_for_the_other_seat_and_its_no_lets_the_match_run_on()
    {
        var screen = new MatchScreen(app);
        OpenSettings(screen);

        screen.Stage.Click(Action(screen, VoteEnd));
        screen.Stage.Run(0.5);
        // The second button agrees to the vote; the action it sends is confirmed below, and that
        // moves the game to VotingCancelation.
        screen.Stage.Click(screen.Find("PlayerPopups/VoteEndPopup/Panel/Body/Buttons").Children[1]);
        app.Confirm(Assert.Single(app.Sent<VoteCancelationAction>()));
        screen.Stage.Run(0.5);

        Assert.Equal(GameState.VotingCancelation, app.Game.State);
        Assert.Equal((false, false, true), (screen.Find("PlayerPopups/VoteEndPopup").IsActive, screen.Find("PlayerPopups/VoteAnswerPopup").IsActive, screen.Find("PlayerPopups/VoteWaitingPopup").IsActive));
        var marks = screen.Find("PlayerPopups/VoteWaitingPopup/Panel/Body/Seats").Children;
        // Seat 1 has just voted, so its waiting mark is off, while seat 2 still has to answer.
        // Sorting the pairs by seat id keeps the check free of the order in which the marks are
        // laid out.
        Assert.Equal(
            [(1, false), (2, true)],
            marks.Select(mark => (mark.Require<UISpritePlayerColor>().Player!.Id, mark.Children.Single(child => child.Name == "Waiting").IsActive)).Order());

        // One refusal is enough: seat 2 answers no, the game runs again and the waiting pop-up
        // closes.
        app.Receive(new VoteCancelationAction(2, TestClient.GameId, end: false));
        screen.Stage.Run(0.5);
        Assert.Equal(GameState.Running, app.Game.State);
        Assert.False(screen.Find("PlayerPopups/VoteWaitingPopup").IsActive);
    }

    [Theory]
    [InlineData(Music)]
    [InlineData(Effects)]
    [InlineData(Messages)]
    public void Each_switch_of_the_settings_turns_its_own_setting_off_and_on_again_and_lights_while_on(int entry)
    {
        var screen = new MatchScreen(app);
        OpenSettings(screen);
        var settings = UserSettings.Current;
        (bool, bool, bool) State() => (settings.EnabledMusic, settings.EnabledEffects, settings.EnabledUserMessages);
        var track = Switch(screen, entry);
        Assert.Equal((true, true, true), State());
        Assert.Equal(Palette.Green, track.Require<Sprite>().Color);

        screen.Stage.Click(track);
        screen.Stage.Run(0.5);
        // Just the clicked switch may differ. For Effects, entry is 1, so the expected values are
        // (true, false, true).
        Assert.Equal((entry != Music, entry != Effects, entry != Messages), State());
        Assert.NotEqual(Palette.Green, track.Require<Sprite>().Color);

        screen.Stage.Click(track);
        screen.Stage.Run(0.5);
        Assert.Equal((true, true, true), State());
    }

    [Fact]
    public void A_spectator_is_counted_and_has_neither_the_message_buttons_nor_the_vote()
    {
        // User 3 joins as a spectator and becomes the client's own user before the screen is
        // built, so the screen is made for someone without a seat.
        app.Receive(new AddSpectatorAction(3, TestClient.GameId));
        app.Client.ClientId = 3;
        var screen = new MatchScreen(app);
        screen.Stage.Run(0.5);
        Assert.Equal("1", screen.Find("Side/Players/Spectators/Count").Require<Label>().Text);

        screen.Stage.Click(screen.Find("Side/Tabs/Chat"));
        screen.Stage.Run(0.5);
        Assert.Equal((false, true), (screen.Find("Side/Chat/Messages").IsActive, screen.Find("Side/Chat/Text").IsActive));
        OpenSettings(screen);
        Assert.False(Action(screen, VoteEnd).IsActive);

        // Seat 1's vote does reach the game, as its state shows, so the hidden pop-ups are due to
        // the spectator and not to a vote that never began.
        app.Receive(new VoteCancelationAction(1, TestClient.GameId, end: true));
        screen.Stage.Run(0.5);
        Assert.Equal(GameState.VotingCancelation, app.Game.State);
        Assert.False(screen.Find("PlayerPopups").IsActive);
    }

    [Fact]
    public void The_player_is_told_for_a_moment_when_a_turn_of_theirs_begins_until_they_move_and_not_when_another_s_does()
    {
        var screen = new MatchScreen(app);
        var banner = screen.Find("YourTurn/Banner");
        // The match opens on the player's own turn, so the banner is up after half a second and
        // gone two seconds later.
        screen.Stage.Run(0.5);
        Assert.True(banner.IsActive);
        screen.Stage.Run(2);
        Assert.False(banner.IsActive);

        // The player's move passes the turn to the other seat. The banner must stay down both
        // while the tokens move and after they stop.
        app.PlayMine(confirm: true);
        screen.RunUntilTokensStop();
        screen.Stage.Run(1);
        Assert.False(banner.IsActive);

        // The other seat's move gives the turn back, and the banner is expected as soon as the
        // tokens have come to rest.
        screen.ReceiveMove(screen.CarefulMove());
        screen.RunUntilTokensStop();
        Assert.True(banner.IsActive);

        // A quick player's move ends the moment, as the turn is no longer theirs.
        app.PlayMine(confirm: true);
        screen.Stage.Run(0.5);
        Assert.False(banner.IsActive);
    }

    [Fact]
    public void The_rules_panel_pictures_each_of_the_nine_settings_of_the_match()
    {
        var screen = new MatchScreen(app);
        screen.Stage.Click(screen.Find("Side/Tabs/Rules"));
        screen.Stage.Frame();

        var pictures = screen.Find("Side/Rules").FindAllBelow<Sprite>().Where(sprite => sprite.Node.Name == "Icon").ToList();
        Assert.Equal(9, pictures.Count);
        // A sprite can carry a name that its atlas does not hold, so each name is looked up among
        // the regions and not just counted.
        Assert.All(pictures, picture => Assert.Contains(picture.SpriteName ?? "", picture.Atlas!.Regions.Keys));
    }

    [Theory]
    [InlineData("Chat")]
    [InlineData("Settings")]
    [InlineData("Rules")]
    public void Every_panel_and_the_first_pop_up_speak_in_words_and_never_show_a_key(string tab)
    {
        // Attached before the screen is built, so that the labels have words to show instead of
        // their keys.
        app.Stage.Stage.Attach(new SceneObject("Words", new ManagerWords()));
        var screen = new MatchScreen(app, seenPopups: false);
        screen.Stage.Run(0.5);
        // The first pop-up's texts are collected while it is open, as the click that follows
        // closes it and Texts skips whatever is hidden.
        var shown = Texts(screen.Find("ModesPopup"));
        screen.Stage.Click(screen.Find("ModesPopup/Panel/Body/Button"));
        screen.Stage.Run(0.5);
        screen.Stage.Click(screen.Find("ControlsPopup/Panel/Body/Button"));
        screen.Stage.Run(0.5);

        // The tab's name is also the name of its panel, so one value finds both.
        screen.Stage.Click(screen.Find($"Side/Tabs/{tab}"));
        screen.Stage.Run(0.5);
        shown.AddRange(Texts(screen.Find($"Side/{tab}")));

        // Assert.All passes on an empty list, so this makes sure that there were texts to check.
        Assert.True(shown.Count > 3, $"Only {shown.Count} texts are shown");
        Assert.All(shown, text => Assert.DoesNotMatch("^(Base|Pathwick)_", text));
    }

    /// <summary>
    /// Gathers the texts as printed, not their keys, from the labels that are active; a hidden
    /// label may hold a text that the player never sees.
    /// </summary>
    private static List<string> Texts(SceneObject part) =>
        [.. part.FindAllBelow<UILabelExtended>(includeInactive: false).Where(label => label.Node.IsActive).Select(label => label.Text)];
}
