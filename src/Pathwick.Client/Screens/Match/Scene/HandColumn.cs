using System;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Hand;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Match.Timers;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Fitting;
using Pathwick.Client.UI.Progress;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Match.Scene.Pieces;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>
/// The column at the right: the turn counter, and the client's hand with the buttons that turn and play the selected tile,
/// which only a player has. Where a column beside the board would leave it smaller, as on a 4:3 screen, the hand and its
/// buttons lie in a row below the board, and the counter stands in the top right corner, above the debug panels.
/// </summary>
internal static class HandColumn
{
    private const int Width = 36 * Spacing.Step;

    // What lies beyond the column's right edge is kept clear for the debug panels, on every screen.
    private const int ClearRight = Middle - (Width / 2);
    private const int HandTileSize = 29 * Spacing.Step;
    private const int HandPadding = 6;
    private const int CellSize = HandTileSize + (2 * HandPadding);

    // From the right edge of the screen.
    private const int Middle = 200;
    private const int RotateSize = 64;
    private const int RotateApart = 80;

    // The counter's top, from the middle of the screen, and its height: the seat with the turn above the seconds.
    private const int CounterTop = 328;
    private const int CounterHeight = 118;
    private const int AvatarSize = 32;

    // The last seconds of a turn, which the counter warns of.
    private static readonly int[] WarnedSeconds = [3, 2, 1];

    // The row below the board stands in the middle of the board's room, above the bottom margin; from its right end
    // leftward: the place button, the two turning buttons and the tiles.
    private const int RotateRightAt = -Width - Spacing.Gap - (RotateSize / 2);
    private const int HandRightAt = RotateRightAt - RotateApart - (RotateSize / 2) - Spacing.Gap;

    // Three tiles with the padding between them; a row of fewer stays at the buttons' side.
    private const int RowWidth = -HandRightAt + (3 * CellSize) - (2 * HandPadding);

    private static readonly AnchorSet CounterPlace = Around(1, 0.5f, -Middle, CounterTop - (CounterHeight / 2), Width, CounterHeight);

    /// <summary>Whether the hand lies below the board on a screen of this width: where beside it, it would leave the board smaller.</summary>
    public static bool BelowBoardAt(float screenWidth) => BoardBesideAt(screenWidth, inRow: true) > BoardBesideAt(screenWidth, inRow: false);

    /// <summary>Where the column begins, from the right of a screen of this width; with the hand below the board, the room kept clear.</summary>
    public static int LeftAt(float screenWidth) => BelowBoardAt(screenWidth) ? ClearRight : ColumnLeftAt(screenWidth);

    /// <summary>Where the room above the hand begins, from the bottom of a screen of this width.</summary>
    public static int BottomAt(float screenWidth) => BelowBoardAt(screenWidth) ? RowTopAt(screenWidth) + Spacing.Gap : BoardArea.Margin;

    public static SceneObject Build(MatchArt art) => new SceneObject(
        "Controls",
        new Widget { Anchors = AnchorSet.FillParent() },
        new SoundOn { sound = "PlayerTurn" }.When(new EvaluateClientIsActivePlayer()),
        Hand(art),
        Blocker(),
        new SceneObject(
            "Selected",
            new Widget { Anchors = AnchorSet.FillParent() },
            new UISetSelectedTile(),
            Rotate("RotateLeft", art, "rotate-left", -RotateApart / 2, RotateRightAt - RotateApart, new RotateTile(RotateTile.Direction.AntiClockWise)),
            Rotate("RotateRight", art, "rotate-right", RotateApart / 2, RotateRightAt, new RotateTile()))
            .ShownWhen(new EvaluateAnySelectedTile()),
        Button("Place", "Pathwick_Game_Place", Palette.Green, default, new PlaceSelectedTile(), Placed(
                Around(1, 0.5f, -Middle, -296, Width, Spacing.ButtonHeight), -Width / 2, Width, Spacing.ButtonHeight))
            .ShownWhen(new EvaluateAnySelectedTile(), new EvaluateClientIsActivePlayer()))
        .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing));

    /// <summary>One tile of the hand, which is selected, turned and dragged. It is no view of the tile: the board's view is.</summary>
    /// <remarks>It is turned with the board, so that the picture shows the tile as it will lie there.</remarks>
    public static SceneObject Tile(MatchArt art) => new(
        "HandTile",
        new Widget { Width = HandTileSize, Height = HandTileSize },
        new TouchArea(),
        new SelectRotateDragDropTile(),
        new UIBoardRotation(),
        new SceneObject(
            "Picture",
            new Sprite { Atlas = art.Board, Depth = BoardTemplates.MarkDepth, Anchors = AnchorSet.FillParent() },
            new UISpriteTileType(UISpriteTileType.ByName),
            new UITileRotation { tween = true },
            BoardTemplates.BoardDesign()),
        new SceneObject(
            "Frame",
            new Sprite
            {
                Atlas = art.Board,
                SpriteName = "highlight",
                Color = Palette.Amber,
                Depth = BoardTemplates.GlowDepth,
                Anchors = AnchorSet.FillParent(-6),
            })
            .ShownWhen(new EvaluateSelectedTile()));

    /// <summary>Whose turn it is, with the seconds left of that seat and a bar that drains with them; spectators see it too.</summary>
    public static SceneObject Counter() => Card("Counter", Palette.Panel,
        CounterPlace,
        new NarrowScreenFit(width => BelowBoardAt(width)
            ? new NarrowScreenFit.Placement(
                Around(1, 1, -Spacing.Tight - (Width / 2), -BoardArea.Margin - (CounterHeight / 2), Width, CounterHeight),
                FixedAt: Vector2.One,
                FixedOffset: new Vector2(-Spacing.Tight, -BoardArea.Margin))
            : Beside(CounterPlace)),
        Whose().ShownWhen(Not(MatchState.Over())),
        new SceneObject("Active", new Widget { Anchors = AnchorSet.FillParent() }, new UIParentActivePlayers(CounterFace)));

    // Rebound in place at every turn, so the avatar is not loaded anew; between two turns it keeps the last seat.
    private static SceneObject Whose()
    {
        // Far enough from the card's edges that the wings beside the avatar and the crown above it stay on the card.
        const int avatarLeft = Spacing.Gap;
        const int avatarTop = Spacing.Tight + Spacing.Step;
        var tile = Themed.Shape(ThemeAtlases.Round16, Palette.Text, AvatarSize, AvatarSize);
        tile.Anchors = Around(0, 1, avatarLeft + (AvatarSize / 2), -avatarTop - (AvatarSize / 2), AvatarSize, AvatarSize);
        tile.Depth = AvatarBadge.FrameDepth;
        const int nameLeft = avatarLeft + Spacing.Tight + AvatarSize;
        return new SceneObject(
            "Whose",
            new Widget { Anchors = AnchorSet.FillParent() },
            new SetActiveUIPlayerUser(),
            new SceneObject("AvatarTile", tile, new UISpritePlayerColor(), AvatarBadge.Build(AvatarSize)),
            new SceneObject(
                "Name",
                Text("", Typography.Body, Palette.Text, Around(0, 1, nameLeft + ((Width - nameLeft - Spacing.Tight) / 2), -avatarTop - (AvatarSize / 2), Width - nameLeft - Spacing.Tight, AvatarSize), bold: true),
                new UILabelPlayerName()));
    }

    private static SceneObject CounterFace()
    {
        var bar = new Sprite
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = ThemeAtlases.Fill,
            Kind = SpriteKind.Filled,
            FillDirection = FillDirection.FromLeft,
            Color = Palette.Amber,
            Anchors = Around(0.5f, 0, 0, 18, 112, 8),
        };
        return new SceneObject(
            "Face",
            new Widget { Anchors = AnchorSet.FillParent() },
            new SceneObject("Seconds", Text("", Typography.Display, Palette.Amber, Around(0.5f, 1, 0, -(2 * Spacing.Tight) - AvatarSize - 24, 120, 48), bold: true, TextAlignment.Center), new UILabelPlayerTurnTimerSeconds()),
            new SceneObject("Track", new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = Palette.Line, Anchors = Around(0.5f, 0, 0, 18, 112, 8) }),
            new SceneObject(
                "Bar",
                bar,
                new UIProgressAnimator { frontSprite = bar },
                new UIProgressAnimatorPlayerTimer(),
                new SetColorOn { onTrue = Palette.Red, onFalse = Palette.Amber }.When(
                    AnyOf([.. WarnedSeconds.Select(seconds => new EvaluatePlayerTurnTimerSeconds(seconds))]),
                    new EvaluatePlayerTurnTimerOn())),
            new SceneObject("Beeps", new Widget()).With(
            [
                .. WarnedSeconds.Select(seconds => new SoundOn { sound = "TimerBeep" }.When(new EvaluatePlayerTurnTimerSeconds(seconds), new EvaluatePlayerTurnTimerOn())),
                new SoundOn { sound = "TimerEnd" }.When(new EvaluatePlayerTurnTimerSeconds(0), new EvaluatePlayerTurnTimerOn()),
            ]));
    }

    private static int ColumnLeftAt(float screenWidth) => ClearRight + NarrowScreenFit.Scaled(Width, screenWidth);

    private static int RowTopAt(float screenWidth) => BoardArea.Margin + NarrowScreenFit.Scaled(CellSize, screenWidth);

    // The side of the largest square that fits between the side panel and the hand.
    private static int BoardBesideAt(float screenWidth, bool inRow)
    {
        var width = (int)screenWidth - SidePanel.RightAt(screenWidth) - (2 * Spacing.Gap) - (inRow ? ClearRight : ColumnLeftAt(screenWidth));
        var height = Spacing.ScreenHeight - BoardArea.Margin - (inRow ? RowTopAt(screenWidth) + Spacing.Gap : BoardArea.Margin);
        return Math.Min(width, height);
    }

    // In the column, the pieces shrink together toward the room kept clear, so that they stay one column; in the row,
    // toward the row's middle. In the row, a piece's middle lies the given length left of the row's right end.
    private static NarrowScreenFit Placed(AnchorSet beside, int inRowAt, int width, int height) => new(screenWidth =>
    {
        if (!BelowBoardAt(screenWidth))
        {
            return Beside(beside);
        }

        // The row shrinks further where the panels' scale would make it wider than the board above it.
        var middle = new Vector2((SidePanel.RightAt(screenWidth) - ClearRight) / 2, BoardArea.Margin);
        var place = Around(0.5f, 0, (int)middle.X + (RowWidth / 2) + inRowAt, (int)middle.Y + (CellSize / 2), width, height);
        var scale = Math.Min(NarrowScreenFit.ScaleAt(screenWidth), (BoardBesideAt(screenWidth, inRow: true) - Spacing.Gap) / (float)RowWidth);
        return new NarrowScreenFit.Placement(place, FixedAt: new Vector2(0.5f, 0), FixedOffset: middle, scale);
    });

    private static NarrowScreenFit.Placement Beside(AnchorSet place) => new(place, FixedAt: new Vector2(1, 0.5f), FixedOffset: new Vector2(-ClearRight, 0));

    private static SceneObject Rotate(string name, MatchArt art, string icon, int besideMiddle, int inRowMiddle, RotateTile rotate) =>
        IconButton(name, art, icon, default, rotate, Placed(
            Around(1, 0.5f, -Middle + besideMiddle, -230, RotateSize, RotateSize), inRowMiddle, RotateSize, RotateSize));

    private static SceneObject Hand(MatchArt art) => new(
        "Hand",
        new Widget(),
        Placed(Around(1, 0.5f, -Middle, 198, Width, 10), HandRightAt, 3 * CellSize, 10),
        new UITableExtended
        {
            CellAlignment = Pivot.Center,
            repositionOnChildrenAddedOrRemoved = true,
        },
        new Lining(),
        new UIParentHandTiles(() => Tile(art)));

    /// <summary>Takes every touch on the hand while the match is not running: nothing else stops a move while it starts or is voted on.</summary>
    private static SceneObject Blocker() => new SceneObject(
        "Blocker",
        new Widget { Depth = BoardTemplates.TokenDepth + 1 },
        Placed(Around(1, 0.5f, -Middle, 20, Width + 20, 640), -RowWidth / 2, RowWidth + 20, CellSize + 20),
        new TouchArea())
        .ShownWhen(Not(new EvaluateGameState(GameState.Running)));

    /// <summary>Lines the hand's tiles up in a column down from its top, or in a row that ends at its right.</summary>
    private sealed class Lining : UISizeFollower
    {
        public Lining() => target = Target.Parent;

        protected override Vector2 WatchedAxes => Vector2.UnitX;

        protected override void OnCreated() => Refit();

        protected override void Fit(Vector2 referenceSize)
        {
            var table = Node.Require<UITableExtended>();
            var inRow = BelowBoardAt(referenceSize.X);
            (table.Columns, table.Pivot) = inRow ? (0, Pivot.Right) : (1, Pivot.Top);
            table.Padding = inRow ? new Vector2(HandPadding, 0) : new Vector2(0, HandPadding);
            table.RepositionNow();
        }
    }
}
