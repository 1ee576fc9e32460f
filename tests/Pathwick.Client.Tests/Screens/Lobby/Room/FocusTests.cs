/*
 * Checks which game the pregame room shows and when that choice changes, through the shared
 * RoomScreen.Pregame state with its FocusableGames and FocusedGame. Tests list extra games in the
 * client's model with Listed, put them into that state, and then page, remove games or empty them.
 * Most work on the whole RoomScreen; the five-page test builds a bare carousel to see how games
 * are spread over pages. FocusableGames is set before FocusedGame, so that the focused game is
 * already in the list.
 */
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Room.Focus;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

public sealed class FocusTests
{
    [Fact]
    public void A_user_in_no_game_pages_through_the_listed_games_without_end_and_a_player_pages_through_none()
    {
        using var app = new TestClient().WithGame();
        var screen = new RoomScreen(app);
        // The ids are 7, 8 and 9 in list order, and the focus starts on the middle one.
        var games = new[] { app.Game, Listed(app, 8), Listed(app, 9) };
        RoomScreen.Pregame.FocusableGames = [.. games];
        RoomScreen.Pregame.FocusedGame = games[1];
        screen.Stage.Frames(3);
        // The page after the last game shows the first one, so from 8 the order is 8, 9, 7.
        Assert.Equal("#8 #9 #7", PagesFromCentre(screen));

        screen.Click(screen.Find("Next", screen.Room));
        screen.Stage.Frames(30);
        Assert.Same(games[2], RoomScreen.Pregame.FocusedGame);
        Assert.Equal("#9 #7 #8", PagesFromCentre(screen));

        var view = screen.Find("View", screen.Room);
        // Dragging to the right brings the page before into the middle, so the focus goes from 9
        // back to 8.
        screen.Stage.Drag(view.Middle(), view.Middle() + new Vector2(500, 0));
        screen.Stage.Run(1);
        Assert.Same(games[1], RoomScreen.Pregame.FocusedGame);

        screen.Click(screen.Find("Previous", screen.Room));
        screen.Stage.Frames(30);
        Assert.Same(games[0], RoomScreen.Pregame.FocusedGame);

        // User 1 is the client's own user. Once seated in a game, the user loses both ways of
        // paging, the arrow and the scrolling.
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        Assert.False(screen.Find("Next", screen.Room).IsActive);
        Assert.False(screen.Find("View", screen.Room).Require<ScrollView>().Enabled);
    }

    [Fact]
    public void Five_pages_around_the_centred_one_show_the_games_around_the_focused_one()
    {
        using var app = new TestClient().WithGame();
        var games = new[] { app.Game, Listed(app, 8), Listed(app, 9) };
        var pages = Enumerable.Range(0, 5).Select(i => new SceneObject($"Page{i}", new Widget { Width = 100, Height = 100 }, new Probe())).ToArray();
        var carousel = app.Stage.Attach(Themed.Carousel("Games", 100, 100, pages));
        var view = carousel.FindAllBelow<CenterSnap>().Single().Node.With(new UICenterOnGame());
        app.Stage.Frame();
        // The middle page is centred before any game is focused, so two pages lie on either side
        // of it.
        view.Require<CenterSnap>().CenterOn(pages[2]);
        RoomScreen.Pregame.FocusableGames = [.. games];

        RoomScreen.Pregame.FocusedGame = games[1];

        // Page 2 is centred and shows games[1], which is 8. Pages 1 and 3 show its neighbours 7
        // and 9, and the outer pages wrap round the list of three: page 0 shows 9 and page 4 shows
        // 7. No frame runs after the focus is set, so the pages must be filled at once.
        Assert.Equal([9, 7, 8, 9, 7], pages.Select(page => page.Require<Probe>().Game!.Id));
    }

    [Fact]
    public void The_room_drops_a_removed_game_and_closes_when_its_own_goes_or_empties()
    {
        using var app = new TestClient().WithGame();
        var screen = new RoomScreen(app);
        var other = Listed(app, 8);
        // The own user stays out of the game; one player and one spectator are what keep it from
        // being empty.
        screen.Receive(new AddPlayerAction(2, TestClient.GameId, 1), new AddSpectatorAction(3, TestClient.GameId));
        RoomScreen.Pregame.FocusableGames = [app.Game, other];
        RoomScreen.Pregame.FocusedGame = app.Game;

        screen.Receive(new RemoveModelObjectsAction(other));
        Assert.Equal([app.Game], RoomScreen.Pregame.FocusableGames);
        Assert.True(screen.Room.IsActive);

        app.Game.RemovePlayer(app.User(2), removeFromTeam: true);
        // A spectator is still there, so the room stays open after its last player has gone. It
        // closes only when the spectator leaves too.
        Assert.Same(app.Game, RoomScreen.Pregame.FocusedGame);
        app.Game.RemoveSpectator(app.User(3));
        screen.Stage.Frames(2);
        Assert.Null(RoomScreen.Pregame.FocusedGame);
        Assert.False(screen.Room.IsActive);

        var last = screen.Open(Listed(app, 9));
        screen.Receive(new RemoveModelObjectsAction(last));
        Assert.Null(RoomScreen.Pregame.FocusedGame);
        Assert.Empty(RoomScreen.Pregame.FocusableGames);
    }

    [Fact]
    public void Once_the_match_has_begun_the_ended_room_no_longer_follows_its_game()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        var screen = new RoomScreen(app);
        screen.Receive(
            new AddPlayerAction(1, TestClient.GameId, 1),
            new AddPlayerAction(2, TestClient.GameId, 2),
            new SetPlayerReadyAction(2, TestClient.GameId, ready: true),
            new SetPlayerReadyAction(1, TestClient.GameId, ready: true));
        // The match scene has to be reached first, since the main scene's room must have ended
        // before the focus is moved by hand.
        screen.RunUntilScene(Client.Screens.Load.SceneCatalogue.GameScene);
        var next = Listed(app, 8);
        RoomScreen.Pregame.FocusableGames = [next];
        RoomScreen.Pregame.FocusedGame = next;

        foreach (var user in app.Game.Players)
        {
            app.Game.RemovePlayer(user, removeFromTeam: false);
        }

        // In the room, an emptied game clears the focus, as the removal test shows. Here the same
        // emptying must leave the newly focused game alone.
        Assert.Same(next, RoomScreen.Pregame.FocusedGame);
    }

    /// <summary>
    /// Returns the object that the model holds under the id, because the tests compare games by
    /// reference.
    /// </summary>
    private static Game Listed(TestClient app, int id)
    {
        app.Receive(new SetModelObjectsAction(new Game(id, new PathwickSettings())));
        return App.GameModel!.Get(id)!;
    }

    // The centred page first, then the pages after it, round the carousel.
    private static string PagesFromCentre(RoomScreen screen)
    {
        var centred = screen.CentredPage;
        var pages = centred.Parent!.Children;
        // The modulo carries the walk past the last sibling: with three pages and the centred one
        // at index 2, the order is 2, 0, 1.
        return string.Join(' ', Enumerable.Range(0, pages.Count)
            .Select(d => pages[(centred.SiblingIndex + d) % pages.Count].FindBelow<UIGameId>()!.Node.Require<Tovek.Engine.Text.Label>().Text));
    }

    /// <summary>
    /// Adds nothing to UIGame; it gives a bare page a component from which the assigned Game can be
    /// read.
    /// </summary>
    private sealed class Probe : UIGame;
}
