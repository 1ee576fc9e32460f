using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Match.Settings;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>The side panel of the rules: how a match is played and the nine settings of this one.</summary>
internal static class RulesSection
{
    public static SceneObject Build(int width) => new(
        "Rules",
        new Widget { Width = width, Height = Spacing.ScreenHeight / 2 },
        Column(
            "Content",
            Spacing.Tight,
            Text("Pathwick_Play_Rules_Text", width),
            Setting(width, new UILabelGameType()),
            Setting(width, new UILabelGameRules()),
            Setting(width, new UILabelGameDistribution()),
            Setting(width, new UILabelWinCondition()),
            Setting(width, new UILabelBoardType()),
            Setting(width, new UILabelPlayerTiles()),
            Setting(width, new UILabelTurnTime()),
            Setting(width, new UILabelDeckMode()),
            Setting(width, new UILabelPlayerPositions())));

    // The setting's widget chooses the word; the label itself has none of its own to look up.
    private static SceneObject Setting(int width, IScenePart widget)
    {
        var row = Text("", width, quiet: true);
        row.Require<UILabelExtended>().localize = false;
        return row.With(widget);
    }
}
