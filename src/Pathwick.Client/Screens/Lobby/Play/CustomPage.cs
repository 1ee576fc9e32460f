/*
 * Builds one carousel element as large as a ModePage, with a card of heading, text and buttons in
 * a column. The two fixed buttons carry SetGameSection for New and Games, as the tabs of
 * PlaySections do. Buttons passed by the caller follow them in the same row.
 */
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The carousel's last page: a game of one's own, made or found, and the maker's other games.</summary>
public static class CustomPage
{
    public static SceneObject Build(params SceneObject[] more)
    {
        // The card is one Gap narrower than the page, which leaves space between neighbouring
        // cards, while the outer widget keeps the full page size that the carousel is built with.
        var width = ModePage.Width - Spacing.Gap;
        var text = Themed.Text("Lobby_Custom_About", width - (4 * Spacing.Inset), quiet: true);
        text.Require<UILabelExtended>().Alignment = TextAlignment.Center;
        var create = Named("New", Themed.Button("Lobby_Custom_New", ButtonKind.Primary, new SetGameSection(GameSection.New)));
        var find = Named("Games", Themed.Button("Lobby_Custom_Games", ButtonKind.Quiet, new SetGameSection(GameSection.Games)));
        return new SceneObject(
            "Custom",
            new Widget { Width = ModePage.Width, Height = ModePage.Height },
            new UICarouselElement(),
            Themed.Panel(
                "Card",
                width,
                ModePage.Height,
                Themed.Column(
                    "Column",
                    Spacing.Inset,
                    Themed.Heading("Lobby_Custom", width - (4 * Spacing.Inset), Typography.Display),
                    text,
                    Themed.Row("Buttons", Spacing.Gap, [create, find, .. more]))));
    }
}
