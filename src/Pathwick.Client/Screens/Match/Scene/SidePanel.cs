using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Match.Scene.Timers;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Match.Scene.Pieces;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The panel at the left: every seat of the match, whose turn it is, and what wins.</summary>
internal static class SidePanel
{
    /// <summary>Where the panel ends, from the left of the screen.</summary>
    public const int Right = Spacing.Gap + Width;

    private const int Width = 296;
    private const int RowHeight = 80;
    private const int RowWidth = Width - 32;

    public static SceneObject Build(MatchArt art) => Card("Side", Palette.Panel,
        new AnchorSet(Anchor.ToParent(0, Spacing.Gap), Anchor.ToParent(0, Spacing.Gap + Width), Anchor.ToParent(0, 32), Anchor.ToParent(1, -32)),
        new SceneObject(
            "Seats",
            new Widget { Anchors = new AnchorSet(Anchor.ToParent(0.5f), Anchor.ToParent(0.5f), Anchor.ToParent(1, -16), Anchor.ToParent(1, -16)) },
            new UITableExtended { Columns = 1, Pivot = Pivot.Top, CellAlignment = Pivot.Center, Padding = new System.Numerics.Vector2(0, 6), repositionOnChildrenAddedOrRemoved = true },
            new UIParentGamePlayers(() => SeatRow(art), () => EmptySeat(art))),
        new SceneObject(
            "Mode",
            Text("", Typography.Title, Palette.Text, Around(0.5f, 0, 0, 76, RowWidth, 36), bold: true, TextAlignment.Center),
            new UILabelModeWords("Pathwick_Mode_")),
        new SceneObject(
            "ModeText",
            Text("", Typography.Body, Palette.QuietText, Around(0.5f, 0, 0, 40, RowWidth, 30), alignment: TextAlignment.Center),
            new UILabelModeWords("Pathwick_ModeText_")));

    private static SceneObject SeatRow(MatchArt art) => Card("Seat", Palette.Card,
        AnchorSet.None,
        Dot(art),
        new ManagerPlayerTurnTimer(),
        new SceneObject("Name", Text("", Typography.Title, Palette.Text, Around(0, 0.5f, 150, 12, 188, 32), bold: true), new UILabelPlayerName()),
        Words("Turn", "Pathwick_Game_Turn", Typography.Body, Palette.Amber, Around(0, 0.5f, 150, -18, 188, 26))
            .ShownWhen(new EvaluateIsActivePlayer()),
        Words("Out", "Pathwick_Game_Out", Typography.Body, Palette.QuietText, Around(0, 0.5f, 150, -18, 188, 26))
            .ShownWhen(new EvaluatePlayerEliminated()),
        new SceneObject(
            "Active",
            new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Outline20, Kind = SpriteKind.Sliced, Color = Palette.Amber, Anchors = AnchorSet.FillParent() })
            .ShownWhen(new EvaluateIsActivePlayer()))
        .With(new RowSize());

    private static SceneObject EmptySeat(MatchArt art) => Card("EmptySeat", Palette.Card, AnchorSet.None, new RowSize())
        .With(Words("Caption", "Pathwick_Game_EmptySeat", Typography.Button, Palette.QuietText, AnchorSet.FillParent(16), alignment: TextAlignment.Center));

    private static SceneObject Dot(MatchArt art) => new(
        "Dot",
        new Sprite { Atlas = art.Token, SpriteName = "body", Anchors = Around(0, 0.5f, 36, 0, 32, 32), Depth = BoardTemplates.MarkDepth },
        new UISpritePlayerColor());

    /// <summary>Gives a row of the seat list its size, which the list's table lays out.</summary>
    private sealed class RowSize : SceneBehaviour
    {
        protected override void OnCreated() => Node.Require<Widget>().Resize(RowWidth, RowHeight);
    }
}
