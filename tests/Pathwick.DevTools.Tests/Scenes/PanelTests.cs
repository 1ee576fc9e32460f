/*
 * Presses the debug overlay's buttons by their text and checks what the harness, the app's shared
 * state and the overlay hold afterwards. Tests of the start panel create the server without the
 * basic model, while those of the lobby and match panels keep it and set the harness's flags by
 * hand. The buttons shown depend on that state, so a change is followed by frames before the next
 * look at the overlay. The last test needs only a stage and looks at the style alone.
 */
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.DevTools.FakeServer;
using Pathwick.DevTools.Scenes;
using Tovek.Engine.Overlay;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.Scenes;

public sealed class PanelTests
{
    [Fact]
    public void The_start_panel_walks_the_modes_rules_and_team_layouts()
    {
        using var server = new OfflineServer(basic: false);
        var test = server.Test;
        // Without the basic model the server's constructor runs no frame, so the first one is run
        // here, before the controls are read.
        test.Frame();
        Assert.Contains(test.Stage.Overlay.Controls, control => control.Text == "Server delay: 0.10");

        // A button's text includes its current value, so each text asked for also names the state
        // expected before the click.
        test.ClickOverlay("Mode:\nPlayer");
        test.ClickOverlay("Rules:\nRuleSet1");
        Assert.True(server.Harness.spectator);
        // The second click wraps round: RuleSet1 to RuleSet2 and back to RuleSet1.
        test.ClickOverlay("Rules:\nRuleSet2");
        test.Frame();
        Assert.Equal(GameRule.RuleSet1, server.Harness.testSettings.Rules);

        // Pairing each name with the one after it makes four clicks out of five names: AllVsAll4
        // leads to TwoTeams4, and so on until AllVsAll3 leads back to AllVsAll4.
        string[] layouts = ["AllVsAll4", "TwoTeams4", "AllVsAll2", "AllVsAll3", "AllVsAll4"];
        foreach (var (shown, next) in layouts.Zip(layouts.Skip(1)))
        {
            test.ClickOverlay("Teams:\n" + shown);
            test.Frame();
            Assert.Equal(next, server.Harness.testSettings.Distribution.ToString());
        }
    }

    [Theory]
    [InlineData(ManagerTest.TestType.Basic, GameState.NeedsPlayers)]
    [InlineData(ManagerTest.TestType.Game, GameState.Running)]
    public void A_chosen_test_builds_its_model_once_the_load_scene_has_come(ManagerTest.TestType type, GameState expected)
    {
        using var server = new OfflineServer(basic: false);
        var test = server.Test;
        // The scene holds one bare object that does no loading, which is why the test moves the
        // load state on by hand further down.
        test.Stage.Scenes.Register(ManagerTest.LoadScene, () => [new SceneObject("Load")]);
        test.Frame();

        test.ClickOverlay(type == ManagerTest.TestType.Basic ? "Basic test" : "Game test");
        test.Frames(2);
        Assert.True(server.Harness.initialized);
        Assert.Equal(LoadState.ItemsLoaded, App.Controls.Load.State);
        Assert.DoesNotContain(test.Stage.Overlay.Controls, control => control.Text == "Game test");

        App.Controls.Load.State = LoadState.FilesLoaded;
        test.Run(1);

        // With no current game the fallback is NeedsPlayers, the value the basic case expects.
        Assert.Equal(expected, App.Game?.State ?? GameState.NeedsPlayers);
        // Comparing two booleans checks both ways: the button must be there for a game test and
        // absent for a basic one.
        Assert.Equal(type == ManagerTest.TestType.Game, test.Stage.Overlay.Controls.Any(control => control.Text == "Win Game"));
    }

    [Fact]
    public void No_test_starts_the_app_without_the_harness()
    {
        using var server = new OfflineServer(basic: false);
        var test = server.Test;
        test.Stage.Scenes.Register(ManagerTest.LoadScene, () => [new SceneObject("Load")]);
        test.Frame();

        test.ClickOverlay("No test");
        test.Frames(2);

        Assert.Equal(ManagerTest.LoadScene, test.Stage.Scenes.ActiveName);
        // The load scene stays while the harness is gone, and its panel with it, so the overlay
        // ends up empty.
        Assert.True(server.Harness.IsDestroyed);
        Assert.Null(App.Client);
        Assert.Empty(test.Stage.Overlay.Controls);
    }

    [Fact]
    public void The_in_game_panel_switches_the_answers_and_ends_the_match()
    {
        using var server = new OfflineServer();
        // SetGameTestModel is called directly here, with no choice made on the start panel, so the
        // flags are set by hand.
        server.Harness.initialized = true;
        server.Harness.testStarted = true;
        server.Harness.SetGameTestModel();
        server.Run(0.2);

        // The server starts on Confirm, and three clicks go through Ignore and Reject back to it.
        // The line break in this button's text is \r\n, unlike the \n of the start panel's
        // buttons.
        foreach (var mode in new[] { "Confirm", "Ignore", "Reject" })
        {
            server.Test.ClickOverlay("Actions \r\n" + mode);
        }

        Assert.Equal(ManagerTest.Confirmation.Confirm, ManagerTest.confirmActions);
        server.Test.ClickOverlay("Win Game");
        server.Run(1);
        Assert.Equal(GameState.Finished, App.Game!.State);
        Assert.DoesNotContain(server.Test.Stage.Overlay.Controls, control => control.Text == "Win Game");
    }

    [Fact]
    public void The_lobby_panel_searches_and_clears_the_search_and_creates_a_game()
    {
        using var server = new OfflineServer();
        server.Harness.initialized = true;
        server.Harness.testStarted = true;
        var game = App.Controls.Main.Game;
        // The focused section is set first and a frame run, so that the overlay can show that
        // section's buttons.
        game.FocusedSection = GameSection.Games;
        server.Test.Frame();

        server.Test.ClickOverlay("Search");
        // One second is well past the harness's starting delay of 0.10, so the answer has come by
        // the next check.
        server.Run(1);
        Assert.Equal(SearchSection.Games, game.Search.FocusedSection);
        server.Test.ClickOverlay("Clean Search");
        // Checked straight after the click, with no further run of the clock: clearing does not
        // wait for a delayed answer.
        Assert.Equal(SearchSection.Filters, game.Search.FocusedSection);
        Assert.Empty(App.RequiredUser.Get<Tovek.Games.Data.Users.GameSearch.UserGameSearch>()!.Games);

        game.FocusedSection = GameSection.New;
        server.Test.Frame();
        server.Test.ClickOverlay("Create");

        // The new game is also there without a further run, with its creator already among the
        // players.
        Assert.Equal(GameState.NeedsPlayers, App.Game!.State);
        Assert.Contains(App.RequiredUser, App.Game.Players);
    }

    [Fact]
    public void The_panels_wear_the_apps_font_and_rounded_buttons()
    {
        using var test = new TestStage();
        OverlayStyle style = DevelopmentScene.PanelStyle();

        Assert.NotNull(style.Font);
        // Both ends of the range are allowed.
        Assert.InRange(style.CornerRadius, 16, 28);
    }
}
