using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>The button that opens the list of game apps, with the count of the released apps that are new to the user.</summary>
public static class GameAppsEntry
{
    public static SceneObject Build()
    {
        var size = Spacing.Steps(8);
        var count = Themed.OutsideText("Count", size, Typography.Caption, bold: true);
        var label = count.Require<UILabelExtended>();
        (label.Color, label.Alignment, label.Depth) = (Palette.Night, TextAlignment.Center, 1);
        count.With(new UILabelNewGameApps());
        var badge = new SceneObject("NewApps", Themed.Shape(ThemeAtlases.Circle, Palette.Violet, size, size), count)
            .ShownWhen(Not(new EvaluateEmptyNewGameApps()))
            .Placed((Spacing.ButtonWidth / 2) - Spacing.Tight, (Spacing.ButtonHeight / 2) - Spacing.Tight);
        return Named("Apps", Themed.Button("Lobby_Apps_Open", ButtonKind.Quiet, new SetGameAppsShown(true))).With(badge);
    }
}
