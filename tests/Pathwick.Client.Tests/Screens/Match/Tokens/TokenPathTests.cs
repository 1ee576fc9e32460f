/*
 * Checks that a token's view follows the curve drawn on a tile, at even speed, for each tile type,
 * rotation and entry point. MiniBoard builds the model of one tile and its four neighbours, then
 * the views over it, and Cross sends the token through once. While the view moves, its world
 * position is compared frame by frame with a point computed from PathwickPath. No client or server
 * takes part: the test moves the token in the model and tells the view by hand.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;
using Tovek.Games.Data.Users;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Tokens;

public sealed class TokenPathTests : IDisposable
{
    private const int CellSize = 90;

    // A tenth of a unit on a tile of 90, for an error of the curves and of rounding the anchors to whole units.
    private const float Tolerance = 0.9f;

    private static readonly SquareTilePos[] Sides = [SquareTilePos.DOWN, SquareTilePos.LEFT, SquareTilePos.UP, SquareTilePos.RIGHT];

    private readonly TestStage test = new();
    private readonly MatchArt art;

    public TokenPathTests() => art = MatchArt.Load(test.Stage.Assets);

    /// <summary>
    /// The stage goes first, then the static App state, which would otherwise outlive this test.
    /// </summary>
    public void Dispose()
    {
        test.Dispose();
        App.Reset();
    }

    [Fact]
    public void A_token_crosses_every_tile_along_the_drawn_curve_at_one_even_speed()
    {
        // Faults are collected instead of asserted one by one, so a single run names each
        // combination that fails.
        var faults = new List<string>();
        foreach (var type in PathwickTileTypeExtensions.All)
        {
            foreach (var rotation in PathwickRotationExtensions.All)
            {
                // One board serves all entry points of a type and rotation, so Cross has to put
                // the token back outside the tile each time. The board is destroyed before the
                // next is built.
                using var board = new MiniBoard(test, art, type, rotation);
                foreach (var entry in PathwickPointPosExtensions.All)
                {
                    if (board.Cross(entry) is { } fault)
                    {
                        faults.Add($"{type} {rotation} from {entry}: {fault}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>A tile in the middle of four pathless neighbours, with a token that can enter it from any of them.</summary>
    private sealed class MiniBoard : IDisposable
    {
        private readonly TestStage test;
        private readonly SceneObject root;
        private readonly PathwickTile tile;
        private readonly Dictionary<SquareTilePos, PathwickTile> around = [];
        private readonly PathwickToken token;
        private readonly UIPathwickToken tokenView;

        /// <summary>
        /// The order matters. The model is wired up completely and the token put on a point before
        /// the cells are placed, because placing them creates the views, and the token's view is
        /// looked up at the end.
        /// </summary>
        public MiniBoard(TestStage test, MatchArt art, PathwickTileType type, PathwickRotation rotation)
        {
            this.test = test;
            root = test.Attach(new Widget { Width = 3 * CellSize, Height = 3 * CellSize });
            var middle = new PathwickSector("Middle");
            tile = type.Create("T");
            tile.Rotation = rotation;
            middle.Add(tile);
            var sectors = new List<(PathwickSector Sector, Vector2 Middle)> { (middle, Vector2.Zero) };
            foreach (var side in Sides)
            {
                var sector = new PathwickSector($"{side}");
                // A neighbour without paths cannot lead the token on, so its way ends at the exit
                // of the middle tile.
                var neighbour = around[side] = PathwickTile.NoConnectionTile($"N{side}");
                sector.Add(neighbour);
                // Sectors and tiles are each linked in both directions; for DOWN, the neighbour
                // gets the middle as its UP.
                middle.Connect(side, sector);
                sector.Connect(side.Inverse(), middle);
                tile.Connect(side, neighbour);
                neighbour.Connect(side.Inverse(), tile);
                sectors.Add((sector, Offset(side) * CellSize));
            }

            token = new PathwickToken("Token", PathwickData.CreatePlayer(new User(1), new GameTeam()));
            StartPoint(PathwickPointPos.bottomLeft).Add(token);
            foreach (var (sector, place) in sectors)
            {
                Place(art, sector, place);
            }

            tokenView = Assert.IsType<UIPathwickToken>(UIGameComponent<PathwickToken>.GetReference(token));
        }

        /// <summary>Lets the token enter at a point of the tile's own frame, and tells what went wrong, if anything.</summary>
        public string? Cross(PathwickPointPos entry)
        {
            // Puts the token on the neighbour's touching point. No action is executed that would
            // inform the view, hence the call with null, and one frame lets the view settle there
            // before the crossing.
            StartPoint(entry).Add(token);
            tokenView.OnRemoveAction(null);
            test.Frame();

            // The exit is asked for in the tile's own frame, as the entry is, so the rotation
            // plays no part until the points are turned into world positions.
            var exit = tile.GetRelativeConnectionPoint(entry, out var distance);
            var drawn = Drawn(entry, exit.Position);
            // The travel time follows from the length of the path, so a long curve takes longer
            // than a short one at the same speed.
            var seconds = distance * PathwickConstants.MilisecondsPerDistanceUnit / 1000;
            exit.Add(token);
            tokenView.OnAddAction(null);

            var worst = 0f;
            // The cap of 200 frames ends the loop for a token that never arrives, which is then
            // reported below.
            for (var frame = 0; tokenView.isMovingInPath && frame < 200; frame++)
            {
                test.Frame();
                // The frame has already run when the position is read, so after the first pass one
                // frame length has gone by, not zero.
                var elapsed = (frame + 1) * (float)TestStage.FrameLength.TotalSeconds;
                var expected = drawn(Math.Min(elapsed / seconds, 1));
                worst = Math.Max(worst, Vector2.Distance(expected, tokenView.Node.WorldPosition));
            }

            var end = Vector2.Distance(drawn(1), tokenView.Node.WorldPosition);
            // Checked from the gravest fault down, since a token that never arrives would also
            // fail the later checks. Null means that the crossing was right.
            return tokenView.isMovingInPath ? "it never arrives"
                : end > Tolerance ? $"it stops {end} away from the end"
                : worst > Tolerance ? $"it strays {worst} from the drawn curve"
                : null;
        }

        public void Dispose() => root.DestroyNow();

        private static Vector2 Offset(SquareTilePos side) => side switch
        {
            SquareTilePos.DOWN => -Vector2.UnitY,
            SquareTilePos.UP => Vector2.UnitY,
            SquareTilePos.LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

        /// <summary>The point of a neighbour that touches the tile's point at a position of the tile's own frame.</summary>
        private PathwickPoint StartPoint(PathwickPointPos entry)
        {
            // The entry is turned by the tile's rotation to find where it really lies. That side
            // picks the neighbour, and Confronted gives the point of the neighbour that faces it.
            var outside = entry.Rotate(tile.Rotation);
            return around[outside.SquarePos()].GetRelativePoint(outside.Confronted())!;
        }

        /// <summary>The drawn curve in the world, as a function of the share of its length travelled.</summary>
        private Func<float, Vector2> Drawn(PathwickPointPos from, PathwickPointPos to)
        {
            var path = PathwickPath.Between(from, to);
            var tileNode = UIGameComponent<PathwickTile>.GetReference(tile).Node;
            // Path coordinates run from 0 to 1 with the tile's middle at 0.5. The point (0.5, 0)
            // thus becomes (0, -45) on a tile of 90, before the tile's node turns and moves it
            // into the world.
            var points = Enumerable.Range(0, 2001).Select(i => tileNode.ToWorld((path.At(i / 2000f) - new Vector2(0.5f)) * CellSize)).ToArray();
            // Running lengths from the start to each sample. Equal steps of the path's parameter
            // need not be equal distances, and even speed has to be measured by distance.
            var lengths = new float[points.Length];
            for (var i = 1; i < points.Length; i++)
            {
                lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
            }

            return share =>
            {
                // Takes the first sample at or beyond the wanted length. FindIndex gives -1 if
                // none qualifies, and Max then falls back to the starting point.
                var i = Array.FindIndex(lengths, length => length >= share * lengths[^1]);
                return points[Math.Max(i, 0)];
            };
        }

        private void Place(MatchArt art, PathwickSector sector, Vector2 middle)
        {
            var cell = BoardTemplates.Cell(art);
            // Anchors are shares of the root. For the right neighbour the middle is (90, 0), so
            // its centre lies at 0.5 + 90 / 270 = 0.833 across, and with a width of a third the
            // cell spans 0.667 to 1.
            cell.Require<Widget>().Anchors = AnchorSet.Over(root, Tovek.Engine.Graphics.Rect.Around(new Vector2(0.5f) + middle / (3 * CellSize), new Vector2(1f / 3)));
            cell.Require<Pathwick.Client.UI.Containers.UIInstantiator>().widthPercentage = 1;
            cell.Require<Pathwick.Client.UI.Containers.UIInstantiator>().heightPercentage = 1;
            root.Attach(cell);
            cell.Hand<IUIGameComponent<PathwickSector>>(widget => widget.Component = sector);
        }
    }
}
