/*
 * Drives the main scene's mode carousel as a user would and checks the state, the stored
 * preference and the requests to the server that follow. Each test builds a LobbyScreen over the
 * class's TestClient, acts, and lets frames run before reading where the carousel stands. The
 * carousel and Play.FocusedMode are checked in both directions: turning a page sets the mode, and
 * setting the mode turns the page. Quick play is judged by the Mode of the JoinMatchMakingAction
 * it sends.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Play;

public sealed class QuickPlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of the theory starts on its own
    /// client, which Dispose ends.
    /// </summary>
    private readonly TestClient app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("drag")]
    [InlineData("wheel")]
    [InlineData("arrow")]
    public void Turning_the_carousel_chooses_the_mode_that_quick_play_asks_for(string how)
    {
        var lobby = new LobbyScreen(app);
        Assert.Equal(GameMode.Mode1, lobby.CentredMode);

        // The three gestures must have the same effect, one page forward from Mode1 to Mode2. A
        // forward drag goes left, hence the negative distance.
        Action turn = how switch
        {
            "drag" => () => lobby.DragCarousel(-500),
            "wheel" => () => lobby.Stage.TurnWheel(lobby.Carousel.Middle(), -1),
            _ => () => lobby.Click("Next", lobby.Carousel),
        };
        turn();
        lobby.Settle();

        Assert.Equal((GameMode.Mode2, GameMode.Mode2), (lobby.CentredMode, LobbyScreen.State.Play.FocusedMode));
        Assert.Equal("Mode2", app.Stage.Stage.Preferences.GetText(ControlsPlay.ModeKey));
        lobby.Click("QuickPlay", lobby.Snap.Current);
        Assert.Equal(GameMode.Mode2, Assert.Single(app.Sent<JoinMatchMakingAction>()).Mode);
    }

    [Fact]
    public void The_carousel_reopens_on_the_mode_last_chosen_and_the_custom_page_leads_to_a_new_game()
    {
        // Set before the screen is built, so the first centred page can only come from the stored
        // mode.
        LobbyScreen.State.Play.FocusedMode = GameMode.Mode2;
        var lobby = new LobbyScreen(app);
        Assert.Equal(GameMode.Mode2, lobby.CentredMode);

        lobby.Click("Next", lobby.Carousel);
        lobby.Settle();
        Assert.Null(lobby.CentredMode);
        // The custom page carries no mode, so turning to it leaves the last chosen one in place.
        Assert.Equal(GameMode.Mode2, LobbyScreen.State.Play.FocusedMode);

        lobby.Click("New", lobby.Snap.Current);
        Assert.Equal(GameSection.New, LobbyScreen.State.FocusedSection);
        Assert.True(lobby.Main.Find("Sections", lobby.Main.Find("Lobby")).Children.Single(section => section.Name == "New").IsActive);
    }

    [Fact]
    public void A_stored_mode_that_is_not_offered_is_asked_for_until_another_page_is_turned_to()
    {
        LobbyScreen.State.Play.FocusedMode = GameMode.Mode4;
        var lobby = new LobbyScreen(app);
        Assert.Equal(GameMode.Mode1, lobby.CentredMode);

        lobby.Click("QuickPlay", lobby.Snap.Current);
        lobby.Click("Next", lobby.Carousel);
        lobby.Settle();
        lobby.Click("QuickPlay", lobby.Snap.Current);

        // Mode4 has no page, so the carousel rests on Mode1 while FocusedMode stays Mode4, and the
        // first request carries Mode4. Only turning to the next page replaces it with Mode2.
        Assert.Equal([GameMode.Mode4, GameMode.Mode2], app.Sent<JoinMatchMakingAction>().ConvertAll(request => request.Mode));
    }

    [Fact]
    public void A_mode_chosen_elsewhere_turns_the_carousel_to_its_page()
    {
        var lobby = new LobbyScreen(app);

        LobbyScreen.State.Play.FocusedMode = GameMode.Mode2;
        lobby.Settle();

        Assert.Equal(GameMode.Mode2, lobby.CentredMode);
    }

    [Fact]
    public void The_match_found_by_quick_play_opens_in_the_room()
    {
        var lobby = new LobbyScreen(app);
        lobby.Click("QuickPlay", lobby.Snap.Current);

        var settings = new PathwickSettings { Type = GameType.MatchMaking, Rules = GameRule.RuleSet1, Distribution = GameDistribution.AllVsAll4 };
        // The game arrives before the player, because AddPlayerAction refers to it by id.
        lobby.Main.Receive(new SetModelObjectsAction(new Game(TestClient.GameId, settings)), new AddPlayerAction(1, TestClient.GameId, 1));
        lobby.Stage.Frames(3);

        Assert.Same(app.Game, RoomScreenPregame.FocusedGame);
        Assert.True(lobby.Main.Room.IsActive);
    }

    [Fact]
    public void The_back_key_returns_from_another_section_to_quick_play_and_there_asks_before_leaving()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.Games);

        lobby.Stage.PressBack();
        Assert.Equal(GameSection.Play, LobbyScreen.State.FocusedSection);
        Assert.True(lobby.Carousel.IsActive);

        lobby.Stage.PressBack();
        Assert.True(App.Controls.ApplicationStatus.ExitRequested);
    }

    private static ControlsPregame RoomScreenPregame => LobbyScreen.State.Pregame;
}
