/*
 * Tests creating a game and searching for one from the lobby, by stepping settings and clicking
 * buttons, then inspecting the actions that the client sent. No server runs: each test plays its
 * part by confirming or rejecting a sent action and by feeding model objects back, for which Found
 * bundles the full answer to a search. Frames are run after an answer so that the screen can
 * follow it. Requests are told apart by their position in the list of sent actions.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Tests.Screens.Lobby.Room;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Words;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.GameSearch;

namespace Pathwick.Client.Tests.Screens.Lobby.Play;

public sealed class CreateAndSearchTests : IDisposable
{
    private readonly TestClient app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_game_made_with_changed_settings_opens_in_the_room_and_its_settings_are_kept_for_the_next()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.New);
        // One step back and one step forward lead to AllVsAll3 and Time2, and changing them is
        // expected to turn the rules into Custom.
        lobby.Step("Distribution", "Previous");
        lobby.Step("TurnTime");
        lobby.Click("Create");

        var settings = Assert.IsType<PathwickSettings>(Assert.Single(app.Sent<CreateGameAction>()).Settings);
        Assert.Equal((GameDistribution.AllVsAll3, PathwickTurnTime.Time2), (settings.Distribution, settings.TurnTime));
        Assert.Equal(GameRule.Custom, settings.Rules);
        // A second ControlsCreate over the same preferences shows that the choice was stored, not
        // just held by the open screen.
        Assert.Equal(PathwickTurnTime.Time2, Assert.IsType<PathwickSettings>(new ControlsCreate(app.Stage.Stage.Preferences).Settings).TurnTime);

        // Plays the server's answer: the game must exist in the models before player 1 can be
        // added to it.
        lobby.Main.Receive(new SetModelObjectsAction(new Game(TestClient.GameId, settings)), new AddPlayerAction(1, TestClient.GameId, 1));
        lobby.Stage.Frames(3);
        Assert.True(lobby.Main.Room.IsActive);
    }

    [Fact]
    public void A_refused_creation_leaves_the_screen_as_it_was()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.New);
        lobby.Click("Create");
        // Only the refusal is sent back, with no game, so nothing may open.
        app.Reject(Assert.Single(app.Sent<CreateGameAction>()));
        lobby.Stage.Frames(2);

        lobby.Click("Create");
        // A second request proves that the refusal left the button usable.
        Assert.Equal(2, app.Sent<CreateGameAction>().Count);
        Assert.False(lobby.Main.Room.IsActive);
    }

    [Fact]
    public void A_search_filters_on_the_settings_taken_out_of_Any_and_lists_the_games_found_until_one_is_opened()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.Games);
        Assert.Equal("Base_Setting_Any", Label(lobby, "Rules"));

        lobby.Step("Rules");
        lobby.Step("Type");
        // TurnTime was never stepped, yet it shows a value: taking Rules out of Any brings along
        // the settings that belong to the rule set.
        Assert.Equal(
            ("Pathwick_Setting_GameRule_RuleSet1", "Pathwick_Setting_TurnTime_Time1", "Base_Setting_GameType_Normal"),
            (Label(lobby, "Rules"), Label(lobby, "TurnTime"), Label(lobby, "Type")));
        lobby.Click("SearchGames");

        var search = Assert.Single(app.Sent<SearchGamesAction>());
        Assert.Equal(SearchFilter.Playable, search.Filter);
        // For the same reason the request names nine properties although two rows were stepped.
        // The names are sorted, so their order in the request does not matter.
        Assert.Equal(
            ["BoardType", "DeckMode", "Distribution", "PlayerPositions", "PlayerTiles", "Rules", "TurnTime", "Type", "WinCondition"],
            search.PropertyNames.Order());
        // The request alone does not leave the filters; the list waits for the answer.
        Assert.True(lobby.Shown("Filters").IsActive);

        Found(lobby, search, 8, 9);
        Assert.Equal(["#8", "#9"], Rows(lobby));
        // This is the notice for an empty list, so it must be hidden while rows exist.
        Assert.False(lobby.Main.Find("Text", lobby.Shown("Found")).IsActive);

        lobby.Click("Open", lobby.Shown("Game"));
        Assert.Equal(8, LobbyScreen.State.Pregame.FocusedGame?.Id);
        // Opening one game hands over all the found ones, in list order, with the clicked game
        // focused.
        Assert.Equal([8, 9], LobbyScreen.State.Pregame.FocusableGames.ConvertAll(game => game.Id));
    }

    [Fact]
    public void Each_filter_names_its_setting_in_words_beside_its_value_but_the_creation_rows_need_no_name()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.Games);
        // One row for each search view, looked up inside the filters because other sections may
        // use the same names.
        var rows = SettingViews.Search.Select(view => lobby.Shown(view.Name, lobby.Shown("Filters"))).ToList();
        var captions = rows.Select(row => lobby.Main.Find("Caption", row).Require<UILabelExtended>()).ToList();

        // Looks the keys up in the English catalogue, so a key without words fails here, and so do
        // two settings with the same name.
        var names = captions.Select(caption => WordCatalogue.Text(caption.key, LanguageCode.EN)).ToList();
        Assert.All(names, name => Assert.False(string.IsNullOrEmpty(name)));
        Assert.Equal(rows.Count, names.Distinct().Count());
        Assert.All(rows, row =>
        {
            var caption = lobby.Main.Find("Caption", row).Require<UILabelExtended>().WorldRect;
            var value = lobby.Main.Find("Value", row).Require<Widget>().WorldRect;
            // Compares the laid-out rectangles, as a name could be correct and still cover its
            // value.
            Assert.False(caption.Overlaps(value), $"{row.Name}: the name at {caption} meets the value at {value}");
        });

        lobby.Open(GameSection.New);
        Assert.Empty(RoomScreen.Shown(lobby.Shown("New"), "Caption"));
    }

    [Fact]
    public void A_double_click_on_search_keeps_the_list_and_leaving_it_ends_the_search_once()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.Games);
        lobby.Click("SearchGames");
        lobby.Click("SearchGames");
        // Both clicks sent a request, and each is answered in turn with the same game; the list
        // must show it once.
        var (first, second) = (app.Sent<SearchGamesAction>()[0], app.Sent<SearchGamesAction>()[1]);
        Found(lobby, first, 8);
        Found(lobby, second, 8);
        Assert.Equal(2, app.Sent<SearchGamesAction>().Count);
        Assert.Equal(["#8"], Rows(lobby));

        // Leaves the section and comes back, to show that the return sends nothing of its own.
        lobby.Open(GameSection.Play);
        lobby.Open(GameSection.Games);

        // Skips the two searches, so what remains must be the single request that ends them: no
        // filter, no settings and no property names.
        var ends = app.Sent<SearchGamesAction>().Skip(2).ToList();
        var end = Assert.Single(ends);
        Assert.Equal((SearchFilter.None, null), (end.Filter, end.Settings));
        Assert.Empty(end.PropertyNames);
    }

    [Fact]
    public void Clearing_ends_the_search_and_returns_to_the_filters_and_a_game_that_vanishes_leaves_the_list()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.Games);
        lobby.Click("SearchGames");
        Found(lobby, app.Sent<SearchGamesAction>()[0], 8, 9);

        // Game 8 is removed from the models while the search record is left alone, and its row
        // must still go.
        lobby.Main.Receive(new RemoveModelObjectsAction(app.Models.Get<GameModel>().Get(8)!));
        Assert.Equal(["#9"], Rows(lobby));
        // An empty record empties the list but stays on it, with the notice showing.
        lobby.Main.Receive(new SetUserObjectsAction(1, new UserGameSearch()));
        Assert.Empty(Rows(lobby));
        Assert.True(lobby.Main.Find("Text", lobby.Shown("Found")).IsActive);

        lobby.Click("Clean");
        // Index 0 is the search and index 1 the first request to end it; the filters are expected
        // back after this confirmation.
        app.Confirm(app.Sent<SearchGamesAction>()[1]);
        lobby.Stage.Frames(2);

        Assert.True(lobby.Shown("Filters").IsActive);
        // Ending is requested twice in this course, so None appears two times after the search.
        Assert.Equal([SearchFilter.Playable, SearchFilter.None, SearchFilter.None], app.Sent<SearchGamesAction>().ConvertAll(request => request.Filter));
    }

    [Fact]
    public void A_refused_search_stays_on_the_filters()
    {
        var lobby = new LobbyScreen(app);
        lobby.Open(GameSection.Games);
        lobby.Click("SearchGames");
        app.Reject(Assert.Single(app.Sent<SearchGamesAction>()));
        lobby.Stage.Frames(2);

        Assert.True(lobby.Shown("Filters").IsActive);
        lobby.Click("SearchGames");
        // As with creation, a refusal must leave the button able to send again.
        Assert.Equal(2, app.Sent<SearchGamesAction>().Count);
    }

    /// <summary>
    /// Returns the word key instead of the shown text, so the tests do not depend on a language.
    /// </summary>
    private static string Label(LobbyScreen lobby, string setting) =>
        lobby.Shown("Label", lobby.Shown(setting)).Require<Pathwick.Client.UI.Labels.UILabelExtended>().key;

    /// <summary>
    /// Doomed rows may still be children for a while, so they are skipped; the rest give texts such
    /// as #8, in list order.
    /// </summary>
    private static string[] Rows(LobbyScreen lobby) =>
        [.. lobby.Main.Find("Rows", lobby.Main.Find("Found")).Children.Where(row => !row.IsDoomed)
            .Select(row => row.FindBelow<UIGameId>()!.Node.Require<Label>().Text)];

    // The server answers a search with the games and their record, and then confirms it.
    private static void Found(LobbyScreen lobby, SearchGamesAction request, params int[] ids)
    {
        var found = new UserGameSearch();
        foreach (var id in ids)
        {
            var game = new Game(id, new PathwickSettings { Rules = GameRule.RuleSet1 });
            // The game is received first so that the record can be built from the object the
            // models hold; Get would have nothing to return for an id not yet received.
            lobby.App.Receive(new SetModelObjectsAction(game));
            found.AddGame(lobby.App.Models.Get<GameModel>().Get(id)!);
        }

        lobby.App.Receive(new SetUserObjectsAction(1, found));
        lobby.App.Confirm(request);
        lobby.Stage.Frames(3);
    }
}
