/*
 * Lays out one carousel page with the board on the left and a column of texts, setting chips and
 * the play button on the right. Positions are measured from the centre of the card, with y growing
 * upwards. The heading and the story are built empty, and the UILabelGameMode added to each
 * supplies the words. Widen also serves the creation and search screens.
 */
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>A page of the quick-play carousel: the mode's board, its name and story, the settings it is played with, and the button that plays it.</summary>
public static class ModePage
{
    public const int Width = 824;
    public const int Height = 480;

    private const int Board = 400;
    /// <summary>
    /// Three insets are taken off: left of the board, between board and column, and right of the
    /// column. The Gap is the board's further shift to the right.
    /// </summary>
    private static readonly int ColumnWidth = Width - Board - (3 * Spacing.Inset) - Spacing.Gap;
    /// <summary>
    /// Static fields are set in the order they are written, so ColumnWidth must stay above this
    /// line; below it, it would still be 0 here.
    /// </summary>
    private static readonly int ColumnX = (Width / 2) - Spacing.Inset - (ColumnWidth / 2);

    public static SceneObject Build()
    {
        // Two chips of this width and one Tight between them fill the column; their centres then
        // lie (half + Tight) / 2 to either side of ColumnX.
        var half = (ColumnWidth - Spacing.Tight) / 2;
        var chipsY = -Spacing.Steps(14);
        var play = Named("QuickPlay", Themed.Button("Lobby_QuickPlay", ButtonKind.Primary, new JoinMatchMaking()));
        Widen(play, ColumnWidth, Spacing.Steps(16));
        return new SceneObject(
            "Mode",
            new Widget { Width = Width, Height = Height },
            new UICarouselElement(),
            new SetModeSettings(),
            Themed.Panel(
                "Card",
                Width - Spacing.Gap,
                Height,
                new SceneObject(
                    "Board",
                    new Sprite { Atlas = LobbyPictures.Atlas, Width = Board, Height = Board },
                    new UISpriteGameMode(LobbyPictures.Modes),
                    new TouchArea(),
                    new UIDragDoubleScrollView(),
                    new SetGameMode())
                {
                    // The board's left edge lands at Inset + Gap from the page's edge, and its
                    // right edge one Inset before the column.
                    Position = new Vector2(-(Width / 2) + Spacing.Inset + Spacing.Gap + (Board / 2), 0),
                },
                Left(Themed.Heading("", ColumnWidth, Typography.Display), new UILabelGameMode()).Placed(ColumnX, (Height / 2) - Spacing.Steps(19)),
                Top(Left(Themed.Text("", ColumnWidth, quiet: true), new UILabelGameMode(suffix: "_About")), ColumnX, (Height / 2) - Spacing.Steps(30)),
                SettingSelector.Chip(SettingViews.Distribution, ColumnWidth).Placed(ColumnX, chipsY + Spacing.Steps(13)),
                SettingSelector.Chip(SettingViews.BoardType, half).Placed(ColumnX - ((half + Spacing.Tight) / 2), chipsY),
                SettingSelector.Chip(SettingViews.TurnTime, half).Placed(ColumnX + ((half + Spacing.Tight) / 2), chipsY),
                play.Placed(ColumnX, -(Height / 2) + Spacing.Inset + Spacing.Steps(8))));
    }

    // A paragraph grows downwards from its first line.
    private static SceneObject Top(SceneObject text, int x, int y)
    {
        // With the pivot at the top, y is where the first line starts, so a longer story does not
        // push up into the heading.
        var label = text.Require<UILabelExtended>();
        label.Pivot = Pivot.Top;
        return text.Placed(x, y);
    }

    private static SceneObject Left(SceneObject text, IScenePart word)
    {
        text.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        return text.With(word);
    }

    /// <summary>Makes a button as wide and as high as its place asks.</summary>
    public static void Widen(SceneObject button, int width, int height)
    {
        // The button must have a Sprite of its own and its label as first child. The label is
        // narrowed to leave a Gap on each side of the words.
        var face = button.Require<Sprite>();
        (face.Width, face.Height) = (width, height);
        button.Children[0].Require<UILabelExtended>().Width = width - (2 * Spacing.Gap);
    }
}
