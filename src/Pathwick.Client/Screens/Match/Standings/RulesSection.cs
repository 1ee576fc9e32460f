using Pathwick.Client.Screens.Match.Settings;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>The side panel of the rules: how a match is played and the settings of this one.</summary>
internal static class RulesSection
{
    public static SceneObject Build(int width) => new(
        "Rules",
        new Widget { Width = width, Height = Spacing.ScreenHeight / 2 },
        Column(
            "Content",
            Spacing.Tight,
            Text("Pathwick_Play_Rules_Text", width),
            Setting(width, new UILabelWinCondition()),
            Setting(width, new UILabelBoardType()),
            Setting(width, new UILabelPlayerTiles()),
            Setting(width, new UILabelTurnTime()),
            Setting(width, new UILabelDeckMode()),
            Setting(width, new UILabelPlayerPositions())));

    private static SceneObject Setting(int width, IScenePart label) => Text("", width, quiet: true).With(label);
}
