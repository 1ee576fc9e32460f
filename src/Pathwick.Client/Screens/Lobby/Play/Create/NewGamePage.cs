using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Play.Create;

/// <summary>The creation screen: a selector for each setting of the new game, in two columns, and the button that makes it.</summary>
public static class NewGamePage
{
    public const int Width = 880;

    public static readonly int RowWidth = (Width - (2 * Spacing.Inset) - Spacing.Gap) / 2;
    public static readonly int RowStep = SettingSelector.RowHeight + Spacing.Tight;

    public static SceneObject Build()
    {
        var rows = SettingViews.Creation;
        var perColumn = (rows.Count + 1) / 2;
        var height = (perColumn * RowStep) + (3 * Spacing.Inset) + Spacing.ButtonHeight;
        var create = Named("Create", Themed.Button("Lobby_New_Create", ButtonKind.Primary, new CreateGame()));
        ModePage.Widen(create, Spacing.ButtonWidth + Spacing.Steps(20), Spacing.Steps(16));
        return Themed.Panel(
            "New",
            Width,
            height,
            [
                new SetCreateSettings(),
                .. Columns(rows, perColumn, height, anyOption: false),
                create.Placed(0, -(height / 2) + Spacing.Inset + Spacing.Steps(8)),
            ]);
    }

    /// <summary>The selectors, the first half down the left column and the rest down the right.</summary>
    public static IEnumerable<SceneObject> Columns(IReadOnlyList<SettingView> rows, int perColumn, int height, bool anyOption) =>
        rows.Select((view, index) => SettingSelector.Row(view, RowWidth, anyOption).Placed(
            (index < perColumn ? -1 : 1) * ((RowWidth + Spacing.Gap) / 2),
            (height / 2) - Spacing.Inset - (SettingSelector.RowHeight / 2) - ((index % perColumn) * RowStep)));
}
