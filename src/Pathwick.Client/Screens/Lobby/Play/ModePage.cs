using System.Numerics;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>A page of the quick-play carousel: the mode's board, its name and story, the settings it is played with, and the button that plays it.</summary>
public static class ModePage
{
    public const int Width = 800;
    public const int Height = 460;

    private const int Board = 380;
    private static readonly int ColumnWidth = Width - Board - (3 * Spacing.Inset) - Spacing.Gap;
    private static readonly int ColumnX = (Width / 2) - Spacing.Inset - (ColumnWidth / 2);

    public static SceneObject Build()
    {
        var chips = Themed.Row(
            "Chips",
            Spacing.Tight,
            SettingSelector.Chip(SettingViews.BoardType, (ColumnWidth - Spacing.Tight) / 2),
            SettingSelector.Chip(SettingViews.TurnTime, (ColumnWidth - Spacing.Tight) / 2));
        var seats = SettingSelector.Chip(SettingViews.Distribution, ColumnWidth);
        var play = Named("QuickPlay", Themed.Button("Lobby_QuickPlay", ButtonKind.Primary, new SetGameMode()));
        play.With(new JoinMatchMaking());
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
                    new UISpriteGameMode(LobbyPictures.Modes))
                {
                    Position = new Vector2(-(Width / 2) + Spacing.Inset + Spacing.Gap + (Board / 2), 0),
                },
                Column(
                    Left(Themed.Heading("", ColumnWidth, Typography.Display), new UILabelGameMode()),
                    Left(Themed.Text("", ColumnWidth, quiet: true), new UILabelGameMode(suffix: "_About")),
                    seats,
                    chips)
                    .Placed(ColumnX, Spacing.Steps(12)),
                play.Placed(ColumnX, -(Height / 2) + Spacing.Inset + Spacing.Steps(8))));
    }

    private static SceneObject Column(params SceneObject[] items)
    {
        var column = Themed.Column("Column", Spacing.Gap, items);
        return column;
    }

    private static SceneObject Left(SceneObject text, IScenePart word)
    {
        text.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        return text.With(word);
    }

    /// <summary>Makes a button as wide and as high as its place asks.</summary>
    public static void Widen(SceneObject button, int width, int height)
    {
        var face = button.Require<Sprite>();
        (face.Width, face.Height) = (width, height);
        button.Children[0].Require<UILabelExtended>().Width = width - (2 * Spacing.Gap);
    }
}
