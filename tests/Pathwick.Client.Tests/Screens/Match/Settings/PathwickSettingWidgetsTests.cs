/*
 * Checks the labels, pictures and step buttons of the game settings against one shared
 * PathwickSettings and one search filter. The filter lists the names of the settings that have
 * been chosen; a widget bound to it shows Any while its setting's name is absent. The constructor
 * binds one label per setting, and the tests then change the settings through a button or directly
 * and read the keys that the labels hold. xUnit creates the class anew for each case, so the
 * settings, filter and labels start fresh.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Match.Settings;
using Pathwick.Client.Tests.Screens.Lobby.Settings;
using Pathwick.Client.UI.Labels;
using Tovek.Collections;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using static Pathwick.Client.Screens.Lobby.Settings.ChangeGameSetting;

namespace Pathwick.Client.Tests.Screens.Match.Settings;

public sealed class PathwickSettingWidgetsTests : IDisposable
{
    private const string Any = UILabelGameSetting.GAMESETTINGS_ANY;

    private readonly TestStage test = new();
    /// <summary>
    /// The rule set is held from the start but isn't in the filter, so its label still begins at
    /// Any.
    /// </summary>
    private readonly PathwickSettings settings = new() { Rules = GameRule.RuleSet1 };
    private readonly ObservableList<string> filter = new();
    /// <summary>
    /// Shown joins these in enumeration order, which follows the order of adding as long as nothing
    /// is removed.
    /// </summary>
    private readonly Dictionary<string, UILabelExtended> labels = [];

    /// <summary>
    /// The order of these calls is the order of the keys in Shown, so moving a line changes the
    /// string that the preset test expects.
    /// </summary>
    public PathwickSettingWidgetsTests()
    {
        Label(ChangeGameRules.PROPERTYNAME, new UILabelGameRules());
        Label(UILabelBoardType.PROPERTYNAME, new UILabelBoardType());
        Label(UILabelDeckMode.PROPERTYNAME, new UILabelDeckMode());
        Label(UILabelPlayerPositions.PROPERTYNAME, new UILabelPlayerPositions());
        Label(UILabelPlayerTiles.PROPERTYNAME, new UILabelPlayerTiles());
        Label(UILabelTurnTime.PROPERTYNAME, new UILabelTurnTime());
        Label(UILabelWinCondition.PROPERTYNAME, new UILabelWinCondition());
    }

    public void Dispose() => test.Dispose();

    /// <summary>The six labels of the game's own settings, in table order.</summary>
    private string Shown => string.Join(' ', labels.Where(pair => pair.Key != ChangeGameRules.PROPERTYNAME).Select(pair => pair.Value.key));

    /// <summary>
    /// The settings already hold RuleSet1, but the empty filter makes it count as Any. The first
    /// click therefore lands on RuleSet1 and only the second moves on to RuleSet2.
    /// </summary>
    [Theory]
    [InlineData(1, "Pathwick_Setting_GameRule_RuleSet1", "Classic6x6", "Survival")]
    [InlineData(2, "Pathwick_Setting_GameRule_RuleSet2", "Classic5x5", "Distance")]
    public void On_the_search_screen_every_setting_is_Any_until_a_rule_set_is_chosen_and_then_shows_its_preset(
        int clicks, string rule, string board, string win)
    {
        var buttons = AllButtons(anyOption: true);
        Assert.Equal(string.Join(' ', Enumerable.Repeat(Any, 6)), Shown);

        for (var i = 0; i < clicks; i++)
        {
            buttons[0].OnClicked();
        }

        Assert.Equal(rule, labels[ChangeGameRules.PROPERTYNAME].key);
        Assert.Equal(
            $"Pathwick_Setting_BoardType_{board} Pathwick_Setting_DeckMode_OneOfEachCopy Pathwick_Setting_PlayerPositions_Regular "
                + $"Pathwick_Setting_PlayerTiles_Three Pathwick_Setting_TurnTime_Time1 Pathwick_Setting_WinCondition_{win}",
            Shown);
    }

    [Fact]
    public void Stepping_the_board_away_from_its_preset_makes_the_rules_custom_and_the_board_Any()
    {
        var buttons = AllButtons(anyOption: true);
        buttons[0].OnClicked();

        // Index 1 is the board button. The click before it chose RuleSet1, whose preset board is
        // Classic6x6, so this step starts from there.
        buttons[1].OnClicked();

        // Stepping past Classic6x6 reaches Any: the model still has to hold some board and goes
        // round to Classic5x5, while the board's name leaves the filter, which is why the label
        // doesn't show that value.
        Assert.Equal(PathwickBoard.Classic5x5, settings.BoardType);
        Assert.Equal(("Base_Setting_GameRule_Custom", Any), (labels[ChangeGameRules.PROPERTYNAME].key, labels[UILabelBoardType.PROPERTYNAME].key));
        Assert.Contains(ChangeGameRules.PROPERTYNAME, filter.Elements);
        Assert.DoesNotContain(ChangeGameBoardType.PROPERTYNAME, filter.Elements);
    }

    /// <summary>
    /// Each row gives the button, the starting value, how to read the value, the value expected
    /// after one step, the label's name and its expected key. With anyOption the step from Three
    /// ends on Any while the model holds One; without it, the step back from Time0 goes straight
    /// round to Time2.
    /// </summary>
    public static TheoryData<ChangeGameSetting, Action<PathwickSettings>, Func<PathwickSettings, object>, object, string, string> Steps => new()
    {
        { new ChangeGamePlayerTiles(Direction.Next, anyOption: true), s => s.PlayerTiles = PathwickPlayerTiles.Three, s => s.PlayerTiles, PathwickPlayerTiles.One, UILabelPlayerTiles.PROPERTYNAME, Any },
        { new ChangeGameTurnTime(Direction.Previous), s => s.TurnTime = PathwickTurnTime.Time0, s => s.TurnTime, PathwickTurnTime.Time2, UILabelTurnTime.PROPERTYNAME, "Pathwick_Setting_TurnTime_Time2" },
        { new ChangeGameDeckMode(Direction.Next), s => s.DeckMode = PathwickDeckMode.Random, s => s.DeckMode, PathwickDeckMode.OneOfEachCopy, UILabelDeckMode.PROPERTYNAME, "Pathwick_Setting_DeckMode_OneOfEachCopy" },
        { new ChangeGamePlayerPositions(Direction.Previous, anyOption: true), s => s.PlayerPositions = PathwickPlayerPositions.Random, s => s.PlayerPositions, PathwickPlayerPositions.Regular, UILabelPlayerPositions.PROPERTYNAME, "Pathwick_Setting_PlayerPositions_Regular" },
        { new ChangeGameWinCondition(Direction.Next, anyOption: true), s => s.WinCondition = PathwickWinCondition.Survival, s => s.WinCondition, PathwickWinCondition.Distance, UILabelWinCondition.PROPERTYNAME, "Pathwick_Setting_WinCondition_Distance" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_shown_value_steps_around_its_ring(
        ChangeGameSetting button, Action<PathwickSettings> start, Func<PathwickSettings, object> read, object held, string name, string shown)
    {
        start(settings);
        // Adding the name makes the starting value count as chosen. Without it the button would
        // step from Any and not from the value just set.
        filter.Add(name);
        test.Attach(button).BindSearch(settings, filter);

        ((IClickListener)button).OnClicked();

        // The value is read as an object, so the pair compares boxed enums by type and value.
        Assert.Equal((held, shown), (read(settings), labels[name].key));
    }

    [Fact]
    public void A_board_that_cannot_seat_the_layout_resets_it_before_the_board_widgets_hear_of_the_board()
    {
        settings.Distribution = GameDistribution.ThreeTeams6;
        // All three names must be in the filter, or the labels would show Any and the handler
        // below would record nothing useful.
        Array.ForEach([ChangeGameRules.PROPERTYNAME, ChangeGameDistribution.PROPERTYNAME, ChangeGameBoardType.PROPERTYNAME], filter.Add);
        var distribution = Label(ChangeGameDistribution.PROPERTYNAME, new UILabelGameDistribution());
        var seen = "";
        // Records what the other two labels show at the moment the board's change is announced.
        // Reading them after the assignment would not tell in which order things happened.
        settings.onSetBoardType += () => seen = $"{distribution.key} {labels[ChangeGameRules.PROPERTYNAME].key}";
        // Bound after the recording handler, so the test also covers a board label that joins
        // late.
        Label("Late", new UILabelBoardType());

        settings.BoardType = PathwickBoard.Classic6x6;

        // When the event is raised, the six-player layout has already become AllVsAll4 and the
        // rules label still shows RuleSet1.
        Assert.Equal("Base_Setting_DistributionType_AllVsAll4 Pathwick_Setting_GameRule_RuleSet1", seen);
        Assert.Equal("Pathwick_Setting_BoardType_Classic6x6", labels["Late"].key);
    }

    [Fact]
    public void A_hidden_label_and_picture_follow_every_change_of_their_setting()
    {
        var sprite = new Sprite();
        var picture = new UISpriteTurnTime(Names<PathwickTurnTime>(), "any", Atlases<PathwickTurnTime>(), Atlas("any"));
        var hidden = test.Attach(new UILabelExtended(), new UILabelTurnTime(), sprite, picture);
        // Hidden before it is bound, so the first reading of the setting and the later change both
        // reach a node that isn't shown.
        hidden.Shown = false;
        // With no filter there is no Any, and the widgets show whatever value the settings hold.
        hidden.BindSearch(settings, null);

        settings.TurnTime = PathwickTurnTime.Time2;

        Assert.Equal(("Pathwick_Setting_TurnTime_Time2", "Time2"), (hidden.Require<UILabelExtended>().key, sprite.SpriteName));
        hidden.Destroy();
        // The frame lets the destruction take effect before the setting changes again. The sprite
        // object outlives its node, so a widget that still listened would turn its name to Time0.
        test.Frame();
        settings.TurnTime = PathwickTurnTime.Time0;
        Assert.Equal("Time2", sprite.SpriteName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_board_picture_changes_atlases_only_when_it_has_them(bool withAtlases)
    {
        var own = Atlas("own");
        var sprite = new Sprite { Atlas = own };
        var atlases = Atlases<PathwickBoard>();
        var picture = withAtlases
            ? new UISpriteBoardType(Names<PathwickBoard>(), "any", atlases, Atlas("any"))
            : new UISpriteBoardType(Names<PathwickBoard>(), "any");
        test.Attach(sprite, picture).BindSearch(settings, filter);
        // The board isn't in the filter yet, so the picture starts on the name for Any, whether or
        // not it was given atlases.
        Assert.Equal(("any", withAtlases), (sprite.SpriteName, picture.updateAtlas));
        Assert.Equal(withAtlases ? atlases : [], ((IEnumAtlasSprite<PathwickBoard>)picture).Atlases);

        // The settings themselves don't change here; the name entering the filter is enough to
        // make the picture show the board that they hold.
        filter.Add(ChangeGameBoardType.PROPERTYNAME);

        Assert.Equal("Classic6x6", sprite.SpriteName);
        // Same compares references: with atlases the sprite must have taken the very one for
        // Classic6x6, without them it must have kept its own.
        Assert.Same(withAtlases ? atlases[PathwickBoard.Classic6x6] : own, sprite.Atlas);
    }

    [Fact]
    public void The_default_pictures_have_every_value_of_the_six_settings_and_Any()
    {
        var atlas = PathwickSettingPictures.Atlas;
        string[] names =
        [
            PathwickSettingPictures.Any,
            .. PathwickSettingPictures.Of<PathwickBoard>(ChangeGameBoardType.PROPERTYNAME).Values,
            .. PathwickSettingPictures.Of<PathwickDeckMode>(ChangeGameDeckMode.PROPERTYNAME).Values,
            .. PathwickSettingPictures.Of<PathwickPlayerPositions>(ChangeGamePlayerPositions.PROPERTYNAME).Values,
            .. PathwickSettingPictures.Of<PathwickPlayerTiles>(ChangeGamePlayerTiles.PROPERTYNAME).Values,
            .. PathwickSettingPictures.Of<PathwickTurnTime>(ChangeGameTurnTime.PROPERTYNAME).Values,
            .. PathwickSettingPictures.Of<PathwickWinCondition>(ChangeGameWinCondition.PROPERTYNAME).Values,
        ];

        // The names are Any and the 14 values of the six enums. An array keeps duplicates, so the
        // count also notices a value that has been added or lost.
        Assert.Equal(15, names.Length);
        Assert.All(names, name => Assert.Contains(name, atlas.Regions.Keys));
    }

    /// <summary>
    /// One region under the given name covers the whole 4 by 4 texture, which is enough for a
    /// sprite name to be found.
    /// </summary>
    private static Atlas Atlas(string name) => new(new Texture(4, 4), [new(name, 0, 0, 4, 4)]);

    private static Dictionary<T, string> Names<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => value.ToString());

    /// <summary>
    /// Each value gets an atlas instance of its own, so a reference comparison can tell which one a
    /// picture chose.
    /// </summary>
    private static Dictionary<T, Atlas> Atlases<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => Atlas(value.ToString()));

    /// <summary>
    /// Puts the label and the widget that drives it on one node, binds them to the shared settings
    /// and filter, and files the label under its name. A second call with the same name replaces
    /// the entry.
    /// </summary>
    private UILabelExtended Label(string name, UIGameSettings widget)
    {
        var label = new UILabelExtended();
        test.Attach(label, widget).BindSearch(settings, filter);
        labels[name] = label;
        return label;
    }

    /// <summary>The rules button first, then one button of each of the game's own settings.</summary>
    private List<IClickListener> AllButtons(bool anyOption)
    {
        // The tests pick buttons by index, so the rules must stay first and the board second.
        List<ChangeGameSetting> buttons =
        [
            new ChangeGameRules(Direction.Next, anyOption),
            new ChangeGameBoardType(Direction.Next, anyOption),
            new ChangeGameDeckMode(Direction.Next, anyOption),
            new ChangeGamePlayerPositions(Direction.Next, anyOption),
            new ChangeGamePlayerTiles(Direction.Next, anyOption),
            new ChangeGameTurnTime(Direction.Next, anyOption),
            new ChangeGameWinCondition(Direction.Next, anyOption),
        ];
        buttons.ForEach(button => test.Attach(button).BindSearch(settings, filter));
        return [.. buttons.Cast<IClickListener>()];
    }
}
