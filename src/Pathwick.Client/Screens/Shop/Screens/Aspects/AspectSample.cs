using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.Skins;
using Pathwick.Client.Shell.Media;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Aspects;

/// <summary>
/// The panel at the left of the design tab: a corner of the board with a tile and the own token on it, and a button, each in the
/// design that is tried on, or else worn.
/// </summary>
internal static class AspectSample
{
    public static readonly int Width = Spacing.Steps(85);
    private static readonly int CellSize = Spacing.Steps(22);
    private static readonly int TokenSize = Spacing.Steps(12);

    // Which cell of the corner holds the tile, and which the token, as a match would show them.
    private static readonly (int Column, int Row, string Sprite)[] Cells =
    [
        (-1, 1, "cell"), (0, 1, "cell"), (1, 1, "cell"),
        (-1, 0, "cell"), (0, 0, "T05"), (1, 0, "cell"),
        (-1, -1, "cell"), (0, -1, "cell"), (1, -1, "cell"),
    ];

    public static SceneObject Build()
    {
        var face = Themed.Shape(ThemeAtlases.Round28, Palette.Panel, Width, 0);
        face.Anchors = new AnchorSet(
            Anchor.ToParent(0, 0), Anchor.ToParent(0, Width), Anchor.ToParent(0, 0), Anchor.ToParent(1, 0));
        var board = new SceneObject("Board", new Widget { Anchors = Band(Spacing.Inset, 3 * CellSize) });
        foreach (var (column, row, sprite) in Cells)
        {
            board.Attach(new SceneObject(
                sprite,
                Design(ControlsGame.GameItemType.PathwickBoard, sprite, CellSize),
                new UISpriteClientGameAtlas(ControlsGame.GameItemType.PathwickBoard))
            {
                Position = new Vector2(column * CellSize, row * CellSize),
            });
        }

        var frame = Design(ControlsGame.GameItemType.PathwickBoard, "frame", (3 * CellSize) + Spacing.Inset, depth: 0);
        frame.Kind = SpriteKind.Sliced;
        board.Attach(new SceneObject("frame", frame, new UISpriteClientGameAtlas(ControlsGame.GameItemType.PathwickBoard)));

        // The token in the first seat's colour, as a match would show it.
        var token = Design(ControlsGame.GameItemType.PathwickToken, "body", TokenSize, depth: 2);
        token.Color = Palette.Seats[0];
        board.Attach(new SceneObject(
            "Token",
            token,
            new UISpriteClientGameAtlas(ControlsGame.GameItemType.PathwickToken))
        {
            Position = new Vector2(CellSize, -CellSize),
        });
        var button = Themed.Button("ShopAvatars_SampleButton", ButtonKind.Confirm, new ExecuteOnClick());
        return new SceneObject(
            "Sample",
            face,
            board,
            new SceneObject("ButtonPlace", new Widget { Anchors = Band(Spacing.Inset + (3 * CellSize) + Spacing.Inset, Spacing.ButtonHeight) }, button));
    }

    private static Sprite Design(ControlsGame.GameItemType type, string sprite, int size, int depth = 1) => new()
    {
        Atlas = ManagerAtlases.Instance?.GameDefaultAtlases.GetValueOrDefault(type),
        SpriteName = sprite,
        Width = size,
        Height = size,
        Depth = depth,
    };

    // A band across the panel at a distance from its top.
    private static AnchorSet Band(int from, int height) => new(
        Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset), Anchor.ToParent(1, -from - height), Anchor.ToParent(1, -from));
}
