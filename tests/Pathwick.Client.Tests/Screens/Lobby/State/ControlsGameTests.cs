/*
 * Tests the state behind the lobby's game screens and the small widgets that read and write it.
 * The first tests build the quick play and creation state directly on in-memory preferences; a
 * second instance on the same preferences plays the part of the next start. The later ones use a
 * TestClient and go through the shared App.Controls: a button's OnClicked writes the focused
 * section there, and panels and labels react to it without being told directly.
 */
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Tests.Screens.Lobby.State;

public sealed class ControlsGameTests
{
    /// <summary>
    /// With nothing stored the mode is Mode1. A name that is no mode, as Mode9, and a bare number
    /// end there as well, so a bad stored text does not stop the start.
    /// </summary>
    [Theory]
    [InlineData(null, GameMode.Mode1)]
    [InlineData("Mode2", GameMode.Mode2)]
    [InlineData("Mode4", GameMode.Mode4)]
    [InlineData("Mode9", GameMode.Mode1)]
    [InlineData("1", GameMode.Mode1)]
    public void Quick_play_starts_on_the_stored_mode_without_announcing_it(string? stored, GameMode expected)
    {
        var preferences = new MemoryPreferences();
        if (stored is not null)
        {
            preferences.Set(ControlsPlay.ModeKey, stored);
        }

        Assert.Equal(expected, new ControlsPlay(preferences).FocusedMode);
    }

    [Fact]
    public void A_chosen_mode_is_stored_for_the_next_quick_play()
    {
        var preferences = new MemoryPreferences();
        var raised = 0;
        var play = new ControlsPlay(preferences);
        // Attached after the constructor has run, so the count covers the assignment below and
        // nothing from loading.
        play.onSetFocusedMode += () => raised++;

        play.FocusedMode = GameMode.Mode2;

        Assert.Equal((1, "Mode2"), (raised, preferences.GetText(ControlsPlay.ModeKey)));
        // A new instance on the same preferences has to find Mode2 again, which proves that the
        // stored text can be read back.
        Assert.Equal(GameMode.Mode2, new ControlsPlay(preferences).FocusedMode);
    }

    [Fact]
    public void The_creation_settings_are_stored_at_a_change_of_rules_and_not_of_the_type_alone()
    {
        var preferences = new MemoryPreferences();
        var create = new ControlsCreate(preferences);
        Assert.Equal(GameRule.RuleSet1, create.Settings.Rules);

        // The type has no part in the rule set, so changing it stores nothing yet.
        create.Settings.Type = GameType.MatchMaking;
        Assert.False(preferences.Contains(ControlsCreate.SettingsKey));
        create.Settings.Distribution = GameDistribution.AllVsAll4;

        var later = new ControlsCreate(preferences).Settings;
        // The save set off by the layout writes the settings as a whole, so the earlier change of
        // type is stored along with it.
        Assert.Equal((GameType.MatchMaking, GameDistribution.AllVsAll4), (later.Type, later.Distribution));
    }

    /// <summary>
    /// The first text is valid JSON that yields no object, the second does not parse and the third
    /// is empty. All three must end in the defaults and the same log line.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{ broken")]
    [InlineData("")]
    public void Unreadable_creation_settings_leave_the_defaults(string stored)
    {
        // Not used by ControlsCreate directly, but it has to exist before the settings are loaded,
        // as the message is read from its stage's log.
        using var app = new TestClient();
        var preferences = new MemoryPreferences();
        preferences.Set(ControlsCreate.SettingsKey, stored);

        var settings = new ControlsCreate(preferences).Settings;

        Assert.IsType<PathwickSettings>(settings);
        Assert.Equal(GameRule.RuleSet1, settings.Rules);
        Assert.Contains(app.Stage.Log.Lines, line => line.Message == "Could not load previous creation settings");
    }

    [Fact]
    public void The_lists_on_offer_are_new_at_every_read()
    {
        var first = ControlsGame.SelectableDistributions;
        // Empties the list that was handed out. Were it shared, the read below would come back
        // empty for every other user of it.
        first.Clear();

        Assert.Equal(
            [GameDistribution.AllVsAll2, GameDistribution.AllVsAll3, GameDistribution.AllVsAll4, GameDistribution.TwoTeams4],
            ControlsGame.SelectableDistributions);
        // Reads the property twice and expects two objects, so a caller may change the settings it
        // gets without changing the defaults.
        Assert.NotSame(ControlsGame.DefaultGameSettings, ControlsGame.DefaultGameSettings);
    }

    /// <summary>
    /// One match is enough: the first row fits by id alone, the second by bundle alone, and the
    /// third by neither.
    /// </summary>
    [Theory]
    [InlineData("Pathwick", "com.other.app", true)]
    [InlineData("Other", "com.tovek.pathwick", true)]
    [InlineData("Other", "com.other.app", false)]
    public void A_catalogue_app_is_this_app_by_its_id_or_its_bundle(string id, string bundle, bool self)
    {
        var app = new GameApp { Id = id };
        app.SetBundleId(Platform.Android, bundle);

        Assert.Equal(self, ControlsGame.IsSelfGameApp(app));
    }

    [Fact]
    public void A_new_match_gets_fresh_screen_state()
    {
        using var app = new TestClient();
        var game = App.Controls.Main.Game;
        var (inGame, postGame) = (game.InGame, game.PostGame);
        // Marks the old state, so that the check at the end tells a fresh object from one that was
        // carried over.
        inGame.ClickedAbandon = true;

        game.ResetInGame();
        game.ResetPostGame();

        Assert.NotSame(inGame, game.InGame);
        Assert.NotSame(postGame, game.PostGame);
        Assert.False(game.InGame.ClickedAbandon);
    }

    /// <summary>
    /// With mustBeFocused the panel also needs the main screen to be on the game side, so Shop
    /// hides it. Without it, New being the chosen game section is enough, even while Shop is in
    /// front.
    /// </summary>
    [Theory]
    [InlineData(MainSection.Game, true, true)]
    [InlineData(MainSection.Shop, true, false)]
    [InlineData(MainSection.Shop, false, true)]
    public void A_game_section_shows_while_it_is_focused_and_by_default_while_the_game_side_is(
        MainSection main, bool mustBeFocused, bool shown)
    {
        using var app = new TestClient();
        var panel = new SceneObject("New").ShownWhen(new EvaluateGameSection(GameSection.New, mustBeFocused));
        app.Stage.Attach(panel);

        new SetGameSection(GameSection.New).OnClicked();
        App.Controls.Main.FocusedSection = main;

        Assert.Equal(shown, panel.Shown);
        // Choosing another game section hides the panel in every row, whichever way it was shown.
        new SetGameSection(GameSection.Play).OnClicked();
        Assert.False(panel.Shown);
    }

    [Fact]
    public void The_title_names_the_focused_section_also_while_hidden()
    {
        using var app = new TestClient();
        var label = new UILabelExtended();
        var title = app.Stage.Attach(new SceneObject("Title", label, new UILabelGameSection()));
        // The label gets its first key by the time a frame has run.
        app.Stage.Frame();
        Assert.Equal("GameSection_Play", label.key);

        // Unlike the labels of game settings, which wait until they are shown again, this title
        // goes on following while hidden.
        title.Shown = false;
        new SetGameSection(GameSection.Games).OnClicked();

        Assert.Equal("GameSection_Games", label.key);
    }

    [Fact]
    public void The_search_and_room_panels_follow_their_buttons()
    {
        using var app = new TestClient();
        var found = new SceneObject("Found").ShownWhen(new EvaluateSearchSection(SearchSection.Games));
        var edit = new SceneObject("Edit").ShownWhen(new EvaluatePregameSection(PreGameSection.Edit));
        app.Stage.Attach(found);
        app.Stage.Attach(edit);

        new SetSearchSection(SearchSection.Games).OnClicked();
        new ChangePregameSection(PreGameSection.Edit).OnClicked();
        Assert.True(found.Shown && edit.Shown);

        // Edit was opened by ChangePregameSection and is closed by SetPregameSection, so the two
        // buttons must write the same section.
        new SetPregameSection(PreGameSection.Main).OnClicked();
        Assert.False(edit.Shown);
    }
}
