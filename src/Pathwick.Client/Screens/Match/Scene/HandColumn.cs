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

/// <summary>The column at the right: the turn counter, and the client's hand with the buttons that turn and play the selected tile, which only a player has.</summary>
internal static class HandColumn
{
    private const int Width = 36 * Spacing.Step;

    // What lies beyond the column's right edge is kept clear for the debug panels, on every screen.
    private const int ClearRight = Middle - (Width / 2);
    private const int HandTileSize = 29 * Spacing.Step;

    // From the right edge of the screen.
    private const int Middle = 200;
    private const int RotateSize = 64;

    // The counter's top, from the middle of the screen, and its height: the seat with the turn above the seconds.
    private const int CounterTop = 328;
    private const int CounterHeight = 118;
    private const int AvatarSize = 32;

    // The last seconds of a turn, which the counter warns of.
    private static readonly int[] WarnedSeconds = [3, 2, 1];

    private static readonly AnchorSet CounterPlace = Around(1, 0.5f, -Middle, CounterTop - (CounterHeight / 2), Width, CounterHeight);

    /// <summary>Where the column begins, from the right of a screen of this width.</summary>
    public static int LeftAt(float screenWidth) => ClearRight + NarrowScreenFit.Scaled(Width, screenWidth);

    public static SceneObject Build(MatchArt art) => new SceneObject(
        "Controls",
        new Widget { Anchors = AnchorSet.FillParent() },
        Narrowing(AnchorSet.FillParent()),
        new SoundOn { sound = "PlayerTurn" }.When(new EvaluateClientIsActivePlayer()),
        Hand(art),
        Blocker(),
        new SceneObject(
            "Selected",
            new Widget { Anchors = AnchorSet.FillParent() },
            new UISetSelectedTile(),
            IconButton("RotateLeft", art, "rotate-left", Around(1, 0.5f, -Middle - 40, -230, RotateSize, RotateSize), new RotateTile(RotateTile.Direction.AntiClockWise)),
            IconButton("RotateRight", art, "rotate-right", Around(1, 0.5f, -Middle + 40, -230, RotateSize, RotateSize), new RotateTile()))
            .ShownWhen(new EvaluateAnySelectedTile()),
        Button("Place", "Pathwick_Game_Place", Palette.Green, Around(1, 0.5f, -Middle, -296, Width, Spacing.ButtonHeight), new PlaceSelectedTile())
            .ShownWhen(new EvaluateAnySelectedTile(), new EvaluateClientIsActivePlayer()))
        .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing));

    /// <summary>One tile of the hand, which is selected, turned and dragged. It is no view of the tile: the board's view is.</summary>
    public static SceneObject Tile(MatchArt art) => new(
        "HandTile",
        new Sprite { Atlas = art.Board, Width = HandTileSize, Height = HandTileSize, Depth = BoardTemplates.MarkDepth },
        new TouchArea(),
        new SelectRotateDragDropTile(),
        new UISpriteTileType(UISpriteTileType.ByName),
        new UITileRotation { tween = true },
        BoardTemplates.BoardDesign(),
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
        Narrowing(CounterPlace),
        Whose().ShownWhen(Not(new EvaluateGameState(GameState.Finished)), Not(new EvaluateGameState(GameState.Cancelled))),
        new SceneObject("Active", new Widget { Anchors = AnchorSet.FillParent() }, new UIParentActivePlayers(CounterFace)));

    // Rebound in place at every turn, so the avatar is not loaded anew; between two turns it keeps the last seat.
    private static SceneObject Whose()
    {
        // Far enough from the card's edges that the wings beside the avatar and the crown above it stay on the card.
        const int avatarLeft = Spacing.Gap;
        const int avatarTop = Spacing.Tight + Spacing.Step;
        var tile = Themed.Shape(ThemeAtlases.Round16, Palette.Text, AvatarSize, AvatarSize);
        tile.Anchors = Around(0, 1, avatarLeft + (AvatarSize / 2), -avatarTop - (AvatarSize / 2), AvatarSize, AvatarSize);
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

    // The counter and the hand shrink together toward the room kept clear, so that they stay one column.
    private static NarrowScreenFit Narrowing(AnchorSet place) =>
        new(place, fixedAt: new Vector2(1, 0.5f), fixedOffset: new Vector2(-ClearRight, 0));

    private static SceneObject Hand(MatchArt art) => new(
        "Hand",
        new Widget { Anchors = Around(1, 0.5f, -Middle, 198, Width, 10) },
        new UITableExtended
        {
            Columns = 1,
            Pivot = Pivot.Top,
            CellAlignment = Pivot.Center,
            Padding = new Vector2(0, 6),
            repositionOnChildrenAddedOrRemoved = true,
        },
        new UIParentHandTiles(() => Tile(art)));

    /// <summary>Takes every touch on the hand while the match is not running: nothing else stops a move while it starts or is voted on.</summary>
    private static SceneObject Blocker() => new SceneObject(
        "Blocker",
        new Widget { Anchors = Around(1, 0.5f, -Middle, 20, Width + 20, 640), Depth = BoardTemplates.TokenDepth + 1 },
        new TouchArea())
        .ShownWhen(Not(new EvaluateGameState(GameState.Running)));
}
