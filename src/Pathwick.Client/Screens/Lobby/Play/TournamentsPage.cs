/*
 * Builds a fixed panel with a trophy, a heading and a notice in one column; it listens to nothing,
 * so its content stays as built.
 */
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The tournaments' place, which says that they are yet to come.</summary>
public static class TournamentsPage
{
    public static SceneObject Build()
    {
        var width = ModePage.Width - Spacing.Gap;
        // Four insets narrower than the panel, as is the heading, which leaves two insets on each
        // side when centred.
        var text = Themed.Text("Lobby_Tournaments_Soon", width - (4 * Spacing.Inset), quiet: true);
        text.Require<UILabelExtended>().Alignment = TextAlignment.Center;
        // The height is a constant, not worked out from the column, so check it when the content
        // grows.
        return Themed.Panel(
            "Tournaments",
            width,
            Spacing.Steps(60),
            Themed.Column(
                "Column",
                Spacing.Gap,
                new SceneObject("Trophy", new Sprite
                {
                    Atlas = LobbyPictures.Atlas,
                    SpriteName = LobbyPictures.Icon("trophy"),
                    Color = Palette.Amber,
                    Width = Spacing.Steps(20),
                    Height = Spacing.Steps(20),
                }),
                Themed.Heading("GameSection_Tournaments", width - (4 * Spacing.Inset)),
                text));
    }
}
