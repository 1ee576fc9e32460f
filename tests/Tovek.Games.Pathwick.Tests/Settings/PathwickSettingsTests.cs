/*
 * Checks how the Pathwick settings depend on each other and how they travel: presets turn into
 * custom rules, boards replace layouts that do not fit, and values survive JSON and merging. The
 * tests subscribe to change events and record the value seen at that moment, which proves the
 * order of the updates as well as their result.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json.Linq;
using Tovek.Games.Data.Games;
using Tovek.Serialization;

namespace Tovek.Games.Pathwick.Tests.Settings;

public sealed class PathwickSettingsTests
{
    [Theory]
    [InlineData(GameRule.RuleSet1, PathwickWinCondition.Survival, PathwickBoard.Classic6x6)]
    [InlineData(GameRule.RuleSet2, PathwickWinCondition.Distance, PathwickBoard.Classic5x5)]
    public void A_preset_holds_until_any_of_its_settings_changes(GameRule rules, PathwickWinCondition win, PathwickBoard board)
    {
        // Each entry alters one setting to a value other than the preset's. The casts with 1 - x
        // pick the other of two values: Distance is 1, so it turns into 0.
        Action<PathwickSettings>[] changes =
        [
            settings => settings.Distribution = GameDistribution.TwoTeams4,
            settings => settings.WinCondition = (PathwickWinCondition)(1 - (int)win),
            settings => settings.BoardType = (PathwickBoard)(1 - (int)board),
            settings => settings.TurnTime = PathwickTurnTime.Time2,
            settings => settings.DeckMode = PathwickDeckMode.Random,
            settings => settings.PlayerPositions = PathwickPlayerPositions.Random,
            settings => settings.PlayerTiles = PathwickPlayerTiles.Two,
        ];

        Assert.All(changes, change =>
        {
            var settings = new PathwickSettings { Rules = rules };
            Assert.Equal((rules, win, board), (settings.Rules, settings.WinCondition, settings.BoardType));
            List<GameRule> announced = [];
            // Subscribed only after the preset has been applied, so that assignment is not in the
            // list.
            settings.onSetRules += () => announced.Add(settings.Rules);

            change(settings);
            // The change above has already switched the rules to Custom, so setting them again
            // must stay silent; otherwise the list would hold two entries.
            settings.Rules = GameRule.Custom;

            Assert.Equal([GameRule.Custom], announced);
        });
    }

    [Theory]
    [InlineData(GameDistribution.OneVsAll3, GameDistribution.OneVsAll3, 2)]
    [InlineData(GameDistribution.TwoTeams6, GameDistribution.AllVsAll4, 0)]
    public void Choosing_a_board_first_replaces_a_layout_that_it_cannot_seat(
        GameDistribution from, GameDistribution to, int boards)
    {
        var settings = new PathwickSettings { Distribution = from };
        List<GameDistribution> announced = [];
        // Notes the layout at the moment the board change is announced. A layout replaced only
        // after the event would be recorded with its old value.
        settings.onSetBoardType += () => announced.Add(settings.Distribution);
        Assert.Equal(boards, settings.ValidBoardTypes.Count);

        // The refused board must not raise the event either, as the final list holds a single
        // entry. TwoTeams6 fits no board and gives way to AllVsAll4, while OneVsAll3 fits both and
        // stays.
        Assert.Throws<NotImplementedException>(() => settings.BoardType = (PathwickBoard)2);
        settings.BoardType = PathwickBoard.Classic5x5;

        Assert.Equal([to], announced);
    }

    [Fact]
    public void Settings_survive_the_wire_and_a_merge()
    {
        // Needed here because this class does not derive from MatchTest, whose constructor does it
        // elsewhere.
        PathwickModule.Register();
        var sent = new PathwickSettings
        {
            Rules = GameRule.RuleSet1,
            WinCondition = PathwickWinCondition.Distance,
            PlayerPositions = PathwickPlayerPositions.Random,
        };
        var text = JsonSerializer.Serialize(sent);
        var held = new PathwickSettings();

        // Reading the text as the base type GameSettings makes the result depend on the type name
        // stored in the JSON.
        held.CopyValuesFrom(JsonSerializer.Deserialize<GameSettings>(text)!);

        var json = JObject.Parse(JsonSerializer.Serialize(held));
        string[] keys = ["playerPositions", "winCondition", "boardType", "turnTime", "deckMode", "playerTiles"];
        // The rules are set before the win condition in the sent object, so the preset's Survival,
        // 0, is overridden by Distance, 1, while boardType 1 still comes from the preset.
        Assert.Equal([1, 1, 1, 1, 1, 2], keys.Select(key => (int?)json[key]));
        Assert.Equal("Tovek.Games.Data.Games.PathwickSettings, Tovek.Games.Pathwick", (string?)json["$type"]);
        Assert.DoesNotContain(json.Properties(), key => char.IsUpper(key.Name[0]));
    }
}
