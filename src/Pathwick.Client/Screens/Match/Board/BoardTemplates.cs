using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Match.Hand;
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.Popups;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.Screens.Match.Timers;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.Screens.Shop.Skins;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.Fitting;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>The objects that the board is built of: its frame, its cells, the tiles in them and the tokens on their points.</summary>
/// <remarks>A tile's points lie on its very edge, at the thirds of each side, so that neighbouring tiles share them.</remarks>
public static class BoardTemplates
{
    /// <summary>The layers of the board, back to front.</summary>
    public const int TileDepth = 0;
    public const int MarkDepth = 1;
    public const int GlowDepth = 2;
    public const int TokenDepth = 3;
    public const int PopupDepth = 4;

    private const float Third = 1f / 3;

    // On the client's turn the selected tile shows through where it will go, lighter than a tile that lies there. Once
    // the match is over, no cell waits for a tile.
    private const float PreviewAlpha = 0.9f;

    // A fallen token stays where it fell, faint.
    private const float FallenAlpha = 0.35f;

    // How long a token shows whose it is when its turn begins.
    private const float PopupSeconds = 2;
    private const float MessageSeconds = 3;
    private const float GlowSpread = 84f / 36;

    public static SceneObject Frame(MatchArt art) =>
        new("Board", new Sprite { Atlas = art.Board, SpriteName = "frame", Kind = SpriteKind.Sliced }, new UIBoardRotation(), BoardDesign());

    public static SceneObject Cell(MatchArt art) => new(
        "Cell",
        new Widget(),
        new TouchArea(),
        new UIContainer(),
        new UIInstantiator(),
        new UIPathwickSector(),
        new UITileInstantiator { ComponentTemplate = () => Tile(art) },
        new SceneObject("Floor", Filling(art.Board, "cell"), new UISpriteSectorFloor(), BoardDesign()),
        new SceneObject(
            "Highlight",
            Filling(art.Board, "highlight", MarkDepth, Palette.Amber),
            new SceneObject(
                "Preview",
                Preview(art),
                new UISetSelectedTile(),
                new UISpriteTileType(UISpriteTileType.ByName),
                new UITileRotation { tween = true },
                BoardDesign())
                .ShownWhen(new EvaluateClientIsActivePlayer()))
            .ShownWhen(new EvaluateSelectedSector(), Logic.Not(MatchState.Over())));

    /// <summary>A tile as it lies in a cell. Border tiles take the same one; without paths they show only their points.</summary>
    public static SceneObject Tile(MatchArt art) => new SceneObject(
        "Tile",
        new Sprite { Atlas = art.Board, Depth = TileDepth },
        new UIPathwickTile(),
        new UISpriteTileType(UISpriteTileType.ByName),
        new UITileRotation(),
        BoardDesign()).With([.. PathwickPointPosExtensions.All.Select(pos => Point(art, pos))]);

    public static SceneObject Token(MatchArt art) => new(
        "Token",
        new Widget { Depth = TokenDepth },
        new UIPathwickToken(),
        new UITokenRotation(),
        new SetAlphaOn { onTrue = FallenAlpha, onFalse = 1 }.When(new EvaluatePlayerEliminated()),

        // One combination feeds the pop-up, so that a start of a turn or a message makes exactly one, however they overlap.
        // The owner's name goes with the turn, when that ends early.
        new InstantiateTokenPopupOn(() => TokenPopup()).When(Logic.AnyOf(
            Logic.AllOf(Logic.For(PopupSeconds, new EvaluatePlayerFirstTimerOn()), new EvaluateIsActivePlayer()),
            Logic.AllOf(Logic.For(MessageSeconds, new AlertMessageSended()), new EvaluateEnabledUserMessages()))),
        new SceneObject("Trail", Centred(art.Token, "glow", GlowSpread * 1.5f, GlowDepth), new UISpritePlayerColor(), TokenDesign()).ShownWhen(new EvaluateMovingToken()),
        new SceneObject("Glow", Centred(art.Token, "glow", GlowSpread, GlowDepth), new UISpritePlayerColor(), TokenDesign()),
        new SceneObject("Body", Centred(art.Token, "body", 1, TokenDepth), new UISpritePlayerColor(), TokenDesign()),
        new SceneObject("Core", Centred(art.Token, "core", 1, TokenDepth), TokenDesign()));

    /// <summary>Dresses a piece of the board in the client user's board design, which every seat's pieces share.</summary>
    public static UISpriteClientGameAtlas BoardDesign() => new(ControlsGame.GameItemType.PathwickBoard);

    /// <summary>Dresses a part of a token in its owner's token design.</summary>
    private static UISpriteGameAtlas TokenDesign() => new(ControlsGame.GameItemType.PathwickToken);

    /// <summary>The owner's name over a token, and above it the owner's message when it was the last one said, upright however the board and the token are turned.</summary>
    private static SceneObject TokenPopup() => new(
        "Popup",
        new Widget { Anchors = AnchorSet.FillParent() },
        new UISetGlobalRotation(),
        new SceneObject(
            "Card",
            new Sprite
            {
                Atlas = ThemeAtlases.Base,
                SpriteName = ThemeAtlases.Round12,
                Kind = SpriteKind.Sliced,
                Color = Palette.Line,
                Depth = PopupDepth,
                Anchors = Pieces.Around(0.5f, 0.5f, 0, Spacing.Steps(11), Spacing.Steps(34), Spacing.Steps(9)),
            },
            new UIKeepInBoardRoom(),
            new SceneObject("Name", PopupName(), new UILabelPlayerName())),
        new SceneObject(
            "Message",
            new Widget { Anchors = Pieces.Around(0.5f, 0.5f, 0, Spacing.Steps(22), Spacing.Steps(34), Spacing.Steps(10)) },
            new UIKeepInBoardRoom(),
            new UISetLastPlayerMessage(),
            new SceneObject(
                "Icon",
                new Sprite { Color = Palette.Night, Depth = PopupDepth + 1, Anchors = Pieces.Around(0.5f, 0.5f, 0, 0, Spacing.Steps(8), Spacing.Steps(8)) },
                new UISpritePlayerMessage(ChatSection.MoodAtlases(), MatchIcons.Moods),
                Bubble(Spacing.Steps(10)))
            { Shown = false },
            new SceneObject("Text", PopupMessage(), new UILabelPlayerMessage(), Bubble(0)) { Shown = false })
            .ShownWhen(new EvaluateEnabledUserMessages()));

    // The back of a message, around the icon or text it is put under; each hides with its own.
    private static SceneObject Bubble(int width) => new(
        "Bubble",
        new Sprite
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = ThemeAtlases.Round12,
            Kind = SpriteKind.Sliced,
            Color = Palette.Tile,
            Depth = PopupDepth,
            Anchors = width == 0 ? AnchorSet.FillParent(-Spacing.Step) : Pieces.Around(0.5f, 0.5f, 0, 0, width + Spacing.Tight, width),
        });

    private static UILabelExtended PopupMessage()
    {
        var label = Pieces.Text("", Typography.Body, Palette.Night, AnchorSet.FillParent(), bold: true, Tovek.Engine.Text.TextAlignment.Center);
        label.Depth = PopupDepth + 1;
        return label;
    }

    private static UILabelExtended PopupName()
    {
        var label = Pieces.Text("", Typography.Body, Palette.Text, AnchorSet.FillParent(Spacing.Step), bold: true, Tovek.Engine.Text.TextAlignment.Center);
        label.Depth = PopupDepth;
        return label;
    }

    private static SceneObject Point(MatchArt art, PathwickPointPos pos)
    {
        // A border tile is long and flat, and its points must still be square: they take their size along their side.
        var alongWidth = pos.SquarePos() is SquareTilePos.UP or SquareTilePos.DOWN;
        var place = PathwickPath.PlaceOf(pos);
        // A border tile lies on the far side of its points, and its dots mark the middle of that strip.
        var intoTile = PathwickPath.InwardAt(pos) / 2;
        return new SceneObject(
            $"{pos}",
            new Widget
            {
                Anchors = AnchorSet.Over(AnchorTarget.Parent, Rect.Around(place, new Vector2(Third))),
                AspectMode = alongWidth ? AspectMode.BasedOnWidth : AspectMode.BasedOnHeight,
            },
            new UISetTilePoint(pos),
            new UIPathwickPoint { type = UIContainer.ContainerType.Point },
            new UIInstantiator { widthPercentage = 1, heightPercentage = 1 },
            new UITokenInstantiator { ComponentTemplate = () => Token(art) },
            new SceneObject(
                "Dot",
                new Sprite
                {
                    Atlas = art.Board,
                    SpriteName = "dot",
                    Depth = MarkDepth,
                    Enabled = false,
                    Anchors = AnchorSet.Over(AnchorTarget.Parent, Rect.Around(new Vector2(0.5f) + intoTile, new Vector2(0.27f))),
                },
                new UISpriteBorderPoint()));
    }

    private static Sprite Preview(MatchArt art)
    {
        var sprite = Filling(art.Board, "", TileDepth);
        sprite.Alpha = PreviewAlpha;
        return sprite;
    }

    private static Sprite Filling(Atlas atlas, string name, int depth = TileDepth, Color? color = null) => new()
    {
        Atlas = atlas,
        SpriteName = name,
        Depth = depth,
        Color = color ?? Color.White,
        Anchors = AnchorSet.FillParent(),
    };

    private static Sprite Centred(Atlas atlas, string name, float size, int depth) => new()
    {
        Atlas = atlas,
        SpriteName = name,
        Depth = depth,
        Anchors = AnchorSet.Over(AnchorTarget.Parent, Rect.Around(new Vector2(0.5f), new Vector2(size))),
    };
}
