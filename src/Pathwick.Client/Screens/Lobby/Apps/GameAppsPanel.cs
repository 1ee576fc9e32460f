/*
 * Builds the pop-up that lists the platform's apps in three columns, one for each kind.
 * EvaluateGameAppsShown opens it and the close button's SetGameAppsShown(false) shuts it, both
 * through the same GameAppsShown state. Each column leaves the choice of its apps to a
 * UIParentGameApps, which is given GameAppRow.Build to make the rows. A column without rows shows
 * a message instead.
 */
using System.Numerics;
using Pathwick.Client.UI.Theme;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>The list of the platform's game apps, by what the user can do with them: those on this device, those to get, and those to come.</summary>
public static class GameAppsPanel
{
    /// <summary>
    /// Three columns of 256 take 768 of these 880 units, which leaves 112 for the gaps between them
    /// and the side margins.
    /// </summary>
    private const int Width = 880;
    private const int Height = 560;

    public static SceneObject Build()
    {
        var close = Named("Close", Themed.Button("Lobby_Apps_Close", ButtonKind.Quiet, new SetGameAppsShown(false)));
        // The height of the inner edge above the middle; its negative is the lower inner edge, on
        // which the close button rests.
        var top = (Height / 2) - Spacing.Inset;
        var body = new SceneObject(
            "Content",
            new Widget { Width = Width, Height = Height },
            Themed.Heading("Lobby_Apps", Width - (2 * Spacing.Inset)).Placed(0, top - (Typography.Heading * 3 / 4)),
            Themed.Row(
                "Kinds",
                Spacing.Gap,
                Kind("Installed", UIParentGameApps.GameAppType.Installed),
                Kind("NotInstalled", UIParentGameApps.GameAppType.NotInstalled),
                Kind("ComingSoon", UIParentGameApps.GameAppType.ComingSoon)).Placed(0, -Spacing.Gap),
            close.Placed(0, -top + (Spacing.ButtonHeight / 2)));
        return Themed.Popup("GameApps", new EvaluateGameAppsShown(), Width, Height, body);
    }

    /// <summary>
    /// The name is both the node's name and the end of the heading's key, so "Installed" reads
    /// "Lobby_Apps_Installed".
    /// </summary>
    private static SceneObject Kind(string name, UIParentGameApps.GameAppType type)
    {
        // The column gets what the heading, the close button and the insets leave of the panel's
        // height, so a change to Height carries through to the columns.
        var height = Height - (4 * Spacing.Inset) - Spacing.ButtonHeight - Spacing.Steps(12);
        // The rows begin ten steps below the column's top, which leaves room for the heading
        // centred at four steps.
        var rows = new SceneObject(
            "Apps",
            Themed.ListRows(),
            new UIParentGameApps(type, GameAppRow.Build))
        { Position = new Vector2(0, (height / 2) - Spacing.Steps(10)) };

        // An empty column says so under its heading, where its first app would stand.
        var empty = Named("Empty", Themed.Text("Base_List_Empty", GameAppRow.Width, quiet: true))
            .Placed(0, (height / 2) - Spacing.Steps(10) - (GameAppRow.Height / 2));
        empty.Find<UILabelExtended>()!.Alignment = TextAlignment.Center;
        // The condition watches this very rows object, so the rows must be built first and be the
        // same object that goes into the column.
        empty.ShownWhen(Logic.Not(new EvaluateHasChildren(rows)));
        return new SceneObject(
            name,
            new Widget { Width = GameAppRow.Width, Height = height },
            Themed.Heading("Lobby_Apps_" + name, GameAppRow.Width, Typography.Body).Placed(0, (height / 2) - Spacing.Steps(4)),
            rows,
            empty);
    }
}
