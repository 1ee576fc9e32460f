/*
 * Puts two views in the same place, of which the focused search section shows one. The SearchGames
 * button in the filters leads to the list once the server has answered, and the CleanSearchGames
 * button under the list leads back in the same way. The filters share the grid, the width and the
 * row step of NewGamePage, so a change there moves this screen too.
 */
using System;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Play.Create;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>The search screen: the filters, every one of which may be Any, and then the list of the games found.</summary>
public static class SearchPage
{
    private const int ListHeight = 400;

    /// <param name="open">Makes the button of a row that opens its game.</param>
    public static SceneObject Build(Func<SceneObject> open) => new(
        "Search",
        new Widget { Anchors = AnchorSet.FillParent() },
        Filters().ShownWhen(new EvaluateSearchSection(SearchSection.Filters)),
        Found(open).ShownWhen(new EvaluateSearchSection(SearchSection.Games)));

    private static SceneObject Filters()
    {
        var rows = SettingViews.Search;
        // Rounds up, so that seven settings make four rows on the left and three on the right, and
        // the panel is high enough for the longer column.
        var perColumn = (rows.Count + 1) / 2;
        // The three insets lie above the rows, between them and the button, and below the button.
        var height = (perColumn * NewGamePage.RowStep) + (3 * Spacing.Inset) + Spacing.ButtonHeight;
        var search = Named("SearchGames", Themed.Button("Lobby_Search", ButtonKind.Primary, new SearchGames()));
        ModePage.Widen(search, Spacing.ButtonWidth + Spacing.Steps(20), Spacing.Steps(16));
        // SetSearchSettings binds only the setting widgets below its own node, so it must stay on
        // the panel that holds the selectors.
        return Themed.Panel(
            "Filters",
            NewGamePage.Width,
            height,
            [
                new SetSearchSettings(),
                .. NewGamePage.Columns(rows, perColumn, height, anyOption: true),
                search.Placed(0, -(height / 2) + Spacing.Inset + Spacing.Steps(8)),
            ]).Placed(0, -Spacing.Gap);
    }

    private static SceneObject Found(Func<SceneObject> open)
    {
        var width = SearchedGameRow.Width;
        // Both lambdas run per row, which gives each its own open button. The rows' origin lies
        // one Tight under the view's top edge, as deep as the soft edge, to keep the first row out
        // of the fade.
        var rows = new SceneObject(
            "Rows",
            Themed.ListRows(),
            new UIParentSearchedGames(() => SearchedGameRow.Build(open())))
        { Position = new Vector2(0, (ListHeight / 2) - Spacing.Tight) };
        var nothing = Themed.Text("Lobby_Search_Nothing", width - (2 * Spacing.Inset), quiet: true, size: Typography.Title);
        nothing.Require<UILabelExtended>().Alignment = TextAlignment.Center;
        var again = Named("Clean", Themed.Button("Lobby_Search_Again", ButtonKind.Quiet, new CleanSearchGames()));
        // The view is moved up by half of what the button and the Gap add to the height, so its
        // top meets the top of this widget and the space below is left for the button. The text
        // for an empty result stands outside the view, so it is neither clipped nor scrolled.
        return new SceneObject(
            "Found",
            new Widget { Width = width, Height = ListHeight + Spacing.ButtonHeight + Spacing.Gap },
            new SceneObject(
                "View",
                new Tovek.Engine.Widgets.Panel { Size = new Vector2(width, ListHeight), Clips = true, SoftEdges = new Vector2(0, Spacing.Tight) },
                new ScrollView { Axes = ScrollAxes.Vertical },
                new TouchArea(),
                new UIDragDoubleScrollView(),
                rows)
            {
                Position = new Vector2(0, (Spacing.ButtonHeight + Spacing.Gap) / 2),
            },
            nothing.ShownWhen(new EvaluateEmptyGameSearch()),
            again.Placed(0, -(ListHeight / 2) - Spacing.Gap));
    }
}
