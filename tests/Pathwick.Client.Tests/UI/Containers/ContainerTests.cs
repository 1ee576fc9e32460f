/*
 * Checks where pieces come to rest in a container and what their move callbacks do, on a test
 * stage whose time is advanced by hand. The helpers build a box, which is a widget with a
 * container, and put pieces into it without animation, so that a test starts from settled slots. A
 * test then starts a move, runs the stage for a chosen time and reads back anchors, counts and
 * callbacks. Anchors count as fractions of the box, so the centre of a slot is the mean of two
 * opposite sides.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Containers;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Containers;

using PathStep = Tovek.Collections.Tuple<UIContainer, ComponentMovement>;

public sealed class ContainerTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The centres are x, y pairs measured from the lower left corner, one pair for each piece in
    /// the order of joining. In the triangle of five, the fourth piece takes the top at (0.5, 0.6)
    /// and only the fifth starts the middle row at (0.4, 0.4).
    /// </summary>
    [Theory]
    [InlineData(UIContainer.ContainerType.Square, 3, new[] { 1 / 6f, 0.5f, 1 / 2f, 0.5f, 5 / 6f, 0.5f })]
    [InlineData(UIContainer.ContainerType.Triangle, 1, new[] { 0.5f, 1 / 3f })]
    [InlineData(UIContainer.ContainerType.Triangle, 3, new[] { 0.375f, 0.25f, 0.625f, 0.25f, 0.5f, 0.5f })]
    [InlineData(UIContainer.ContainerType.Triangle, 5, new[] { 0.3f, 0.2f, 0.5f, 0.2f, 0.7f, 0.2f, 0.5f, 0.6f, 0.4f, 0.4f })]
    [InlineData(UIContainer.ContainerType.Thorus, 4, new[] { 1, 0.5f, 0.5f, 1, 0, 0.5f, 0.5f, 0 })]
    [InlineData(UIContainer.ContainerType.Point, 2, new[] { 0.5f, 0.5f, 0.5f, 0.5f })]
    public void Each_arrangement_gives_the_slots_in_order_of_joining(UIContainer.ContainerType type, int count, float[] centres)
    {
        var container = new UIContainer { type = type };
        var box = test.Attach(new Widget { Width = 300, Height = 100 }, container);
        // The list is made at once because a later piece shifts the slots of earlier ones, and
        // because a lazy query would create new pieces each time it is read.
        var pieces = Enumerable.Range(0, count).Select(_ => Piece(box, container)).ToList();

        var found = pieces.SelectMany(piece =>
        {
            var (left, right, bottom, top) = piece.Node.Require<Widget>().Anchors;
            return new[] { (left.Relative + right.Relative) / 2, (bottom.Relative + top.Relative) / 2 };
        });

        Assert.Equal(centres, found, (a, b) => Math.Abs(a - b) < 1e-5f);
        var (l, r, b, t) = pieces[0].Node.Require<Widget>().Anchors;
        // The size survives as a distance between anchors: 40 units are 40/300 of the box's width
        // and 0.4 of its height.
        Assert.Equal((40 / 300f, 0.4f), (r.Relative - l.Relative, t.Relative - b.Relative), Tolerance);
        Assert.True(pieces.All(piece => piece.Node.Require<Widget>().Anchors.Left.Target.For(piece.Node) == box));
    }

    [Fact]
    public void A_replaced_path_leaves_no_step_behind_and_ends_once_per_path()
    {
        var (a, b, c, d) = (new UIContainer(), new UIContainer(), new UIContainer(), new UIContainer());
        test.Attach(Box("A", a), Box("B", b), Box("C", c), Box("D", d));
        var piece = Piece(a.Node, a);
        var (visited, ends) = (new List<UIContainer?>(), 0);
        piece.onEndMove += moved => visited.Add(moved.container);
        piece.onEndMoveInPath += _ => ends++;

        piece.MoveInPath([Step(b), Step(c)]);
        // Half of the one-second step to b has passed, so the second path replaces the first while
        // a step is still running.
        test.Run(0.5);
        piece.MoveInPath([Step(d)]);
        test.Run(3);

        // The first step ends in the middle of the new path's move, and must not take the old path further.
        Assert.Equal((d, 2, false), (piece.container, ends, piece.isMovingInPath));
        Assert.DoesNotContain(c, visited);
        // A count of zero also rules out that c was joined without an end callback.
        Assert.Equal(0, c.ComponentsCount);
    }

    [Fact]
    public void A_piece_taken_out_by_an_end_callback_while_the_others_are_placed_is_left_where_it_went()
    {
        var (home, away) = (new UIContainer(), new UIContainer());
        test.Attach(Box("Home", home), Box("Away", away));
        var (moving, other) = (Piece(home.Node, home), Piece(home.Node, home));
        // This move stays inside home and is still running when the third piece joins. Its
        // callback then changes the membership of home while home is placing its pieces.
        moving.MoveToAnchor(new(), ComponentMovement.Linear(1), () => other.MoveToContainer(away, null, null));

        // Placing the others at once ends the running move, whose callback takes the other piece away.
        Piece(home.Node, home);

        // Home keeps the moving piece and the new one. The other piece must still be anchored to
        // away, at its middle, and not be pulled back by the placing that was under way.
        Assert.Equal((away, 1, 2), (other.container, away.ComponentsCount, home.ComponentsCount));
        Assert.Equal(away.Node, other.Node.Require<Widget>().Anchors.Left.Target.For(other.Node));
        var (left, right, _, _) = other.Node.Require<Widget>().Anchors;
        Assert.Equal(0.5f, (left.Relative + right.Relative) / 2, 1e-5f);
    }

    [Fact]
    public void A_first_animated_move_sets_out_from_where_the_piece_is()
    {
        var home = new UIContainer();
        var root = test.Attach(Box("Home", home));
        var piece = new UIComponent { originalWidth = 10, originalHeight = 10 };
        // The piece is 10 wide and centred on -30 in a box that reaches from -50 to 50, so its
        // left side starts at (-35 + 50) / 100 = 0.15.
        root.Attach(new SceneObject("Piece", new Widget { Width = 10, Height = 10 }, piece) { Position = new(-30, 0) });
        test.Frame();

        piece.MoveToContainer(home, ComponentMovement.Linear(1), null);
        test.Frame();

        var anchors = piece.Node.Require<Widget>().Anchors;
        Assert.Equal(home.Node, anchors.Left.Target.For(piece.Node));
        // One frame of a one-second move gets only a little beyond 0.15. A piece that set out from
        // the middle slot would show 0.45.
        Assert.InRange(anchors.Left.Relative, 0.15f, 0.2f);
    }

    /// <summary>
    /// Compares size pairs item by item, since fractions such as 40/300 do not come back exactly
    /// from a subtraction of anchors.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance =
        EqualityComparer<(float, float)>.Create((x, y) => Math.Abs(x.Item1 - y.Item1) < 1e-4f && Math.Abs(x.Item2 - y.Item2) < 1e-4f);

    private static SceneObject Box(string name, UIContainer container) => new(name, new Widget { Width = 100, Height = 100 }, container);

    private static PathStep Step(UIContainer target) => new() { Item1 = target, Item2 = ComponentMovement.Linear(1) };

    /// <summary>
    /// The object is attached before it joins the container, and the missing movement makes it take
    /// its slot at once. The widget gets no size of its own; the original size set on the component
    /// decides it.
    /// </summary>
    private static UIComponent Piece(SceneObject box, UIContainer container)
    {
        var piece = new UIComponent { originalWidth = 40, originalHeight = 40 };
        box.Attach(new SceneObject("Piece", new Widget(), piece));
        piece.MoveToContainer(container, null, null);
        return piece;
    }
}
