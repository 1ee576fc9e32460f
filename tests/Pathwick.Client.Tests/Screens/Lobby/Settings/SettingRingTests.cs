/*
 * Tests the ring of values that a setting's buttons step through, and the label that shows the
 * result, using the game type with its two values. Label and buttons are bound to one settings
 * object and one filter list; the label shows Any while the setting's name is missing from that
 * list. The last two tests leave the buttons out and look at when a label follows its settings:
 * while hidden, and when bound through a game.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Labels;
using Tovek.Collections;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using static Pathwick.Client.Screens.Lobby.Settings.ChangeGameSetting;

namespace Pathwick.Client.Tests.Screens.Lobby.Settings;

public sealed class SettingRingTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly PathwickSettings settings = new();
    private readonly ObservableList<string> filter = new();
    private readonly UILabelExtended label = new();

    public SettingRingTests() => test.Attach(label, new UILabelGameType()).BindSearch(settings, filter);

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Both rows start at Normal. Forwards the ring runs Normal, MatchMaking, Any and round again;
    /// backwards it goes from Normal to Any first. Five clicks cover more than one full round.
    /// </summary>
    [Theory]
    [InlineData(Direction.Next, "MatchMaking Any Normal MatchMaking Any")]
    [InlineData(Direction.Previous, "Any MatchMaking Normal Any MatchMaking")]
    public void With_an_Any_entry_the_ring_passes_through_Any_after_its_last_value(Direction direction, string shown)
    {
        var button = Button(new ChangeGameType(direction, anyOption: true));
        filter.Add(ChangeGameType.PROPERTYNAME);

        // Select is lazy, so the clicks happen while string.Join reads the sequence in the
        // assertion. Reading it a second time would click five times more.
        var steps = Enumerable.Range(0, 5).Select(_ =>
        {
            button.OnClicked();
            return label.key == UILabelGameSetting.GAMESETTINGS_ANY ? "Any" : settings.Type.ToString();
        });

        Assert.Equal(shown, string.Join(' ', steps));
    }

    [Fact]
    public void Leaving_Any_forward_shows_the_value_held_without_writing_it()
    {
        // Set before the counter below is attached, so that this write is not counted.
        settings.Type = GameType.MatchMaking;
        var button = Button(new ChangeGameType(Direction.Next, anyOption: true));
        // A button with an Any entry leaves the filter empty when it is bound, so the search
        // starts at Any.
        Assert.Equal(UILabelGameSetting.GAMESETTINGS_ANY, label.key);

        var writes = 0;
        settings.onSetType += () => writes++;
        button.OnClicked();

        Assert.Equal(("Base_Setting_GameType_MatchMaking", 0), (label.key, writes));
    }

    [Fact]
    public void A_button_without_Any_filters_on_its_setting_from_its_binding_and_only_cycles()
    {
        var button = Button(new ChangeGameType(Direction.Previous));
        // A second button for the same setting must not add the name again; the filter keeps one
        // entry.
        Button(new ChangeGameType(Direction.Next));
        Assert.Equal([ChangeGameType.PROPERTYNAME], filter.Elements);

        // With two values and no Any, two steps back lead from Normal over MatchMaking to Normal,
        // and the name stays in the filter.
        button.OnClicked();
        button.OnClicked();

        Assert.Equal(("Base_Setting_GameType_Normal", 1), (label.key, filter.Elements.Count));
    }

    [Fact]
    public void A_label_hidden_while_its_setting_changes_shows_the_change_when_shown_again()
    {
        filter.Add(ChangeGameType.PROPERTYNAME);
        label.Node.Shown = false;
        settings.Type = GameType.MatchMaking;
        // A hidden label does not follow the change and keeps its old key; it catches up at the
        // moment it is shown.
        Assert.Equal("Base_Setting_GameType_Normal", label.key);

        label.Node.Shown = true;
        Assert.Equal("Base_Setting_GameType_MatchMaking", label.key);
    }

    [Fact]
    public void A_label_bound_through_a_game_shows_its_settings_and_lets_go_of_them_without_a_game()
    {
        var game = new Game(1, new PathwickSettings { Type = GameType.MatchMaking });
        var shown = new UILabelExtended();
        var type = new UILabelGameType();
        test.Attach(shown, type);

        // Assigning the game hands the label that game's settings. No filter list is bound here,
        // and the value is shown, not Any.
        type.Game = game;
        Assert.Equal("Base_Setting_GameType_MatchMaking", shown.key);

        type.Game = null;
        // This write would turn the label to Normal if it were still listening. It keeps the last
        // key, since losing the game does not clear the text.
        game.Settings.Type = GameType.Normal;
        Assert.Equal(("Base_Setting_GameType_MatchMaking", null), (shown.key, type.Settings));
    }

    private T Button<T>(T button)
        where T : ChangeGameSetting
    {
        test.Attach(button).BindSearch(settings, filter);
        return button;
    }
}
