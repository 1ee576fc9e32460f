/*
 * Exercises the views of board components: how travel time is shared over a path, how much a curve
 * lengthens a step, and which view a component is mapped to. Views hang under one large root
 * widget, and setting Component is what registers a view for its point.
 */
using System;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.UI.Motion;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Board;

public sealed class GameComponentViewTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly SceneObject root;

    public GameComponentViewTests() => root = test.Attach(new Widget { Width = 1000, Height = 1000 });

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Time is shared by distance, starting from the mover at 0. Stops 1, 2, 4 give legs of 1, 1
    /// and 2, so 2 seconds over 4 units make 0.5, 0.5 and 1. Stops at 0 cover no distance and must
    /// yield 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 2, 4 }, new float[] { 0.5f, 0.5f, 1 })]
    [InlineData(new float[] { 0, 3 }, new float[] { 0, 2 })]
    [InlineData(new float[] { 0, 0 }, new float[] { 0, 0 })]
    public void A_path_is_travelled_at_one_even_speed(float[] stops, float[] seconds)
    {
        var mover = View<UIPathwickPoint>(0);
        var points = stops.Select(x => (Point: new PathwickPoint(PathwickPointPos.bottomLeft), X: x)).ToList();
        // The path holds bare points, so a view at the wanted x must exist for each before the
        // times are calculated.
        points.ForEach(stop => View<UIPathwickPoint>(stop.X).Component = stop.Point);

        var path = mover.CalculateMovementsTime(
            points.Select(stop => new Tovek.Collections.Tuple<PathwickPoint, AnimationCurveExtended> { Item1 = stop.Point, Item2 = new() }), 2, rotate: false);

        Assert.Equal(seconds, path.Select(step => step.Item2.Seconds));
    }

    [Fact]
    public void A_curved_step_is_as_much_longer_than_its_straight_line_as_the_drawn_path_is()
    {
        var straight = new AnimationCurveExtended();
        Assert.Equal(1, UIGameComponent<PathwickPoint>.GetDistanceFactor(straight.AdvanceCurve, straight.LateralCurve, 100), 4);
        for (var turn = 1; turn < 8; turn++)
        {
            var path = PathwickPath.Between(PathwickPointPos.bottomLeft, (PathwickPointPos)turn);
            // A thousand short chords approximate the length of the drawn curve, hence the
            // tolerance of 0.01 below.
            var drawn = Enumerable.Range(1, 1000).Sum(i => Vector2.Distance(path.At((i - 1) / 1000f), path.At(i / 1000f)));
            var curves = TokenCurves.FromBottomLeft(turn);

            var factor = UIGameComponent<PathwickPoint>.GetDistanceFactor(curves.AdvanceCurve, curves.LateralCurve, 100);

            Assert.Equal(drawn / Vector2.Distance(path.Start, path.End), factor, 0.01f);
        }
    }

    [Fact]
    public void A_piece_shown_again_before_its_old_view_goes_keeps_the_new_view()
    {
        var point = new PathwickPoint(PathwickPointPos.topLeft);
        var old = View<UIPathwickPoint>(0);
        old.Component = point;
        var newer = View<UIPathwickPoint>(0);
        newer.Component = point;

        old.Node.Destroy();
        // The frame gives the old view's removal time to run; it must not clear the mapping, which
        // by now belongs to the newer view.
        test.Frame();

        Assert.Same(newer, UIGameComponent<PathwickPoint>.GetReference(point));
        newer.Component = null;
        Assert.Null(UIGameComponent<PathwickPoint>.FindReference(point));
    }

    private T View<T>(float x)
        where T : SceneBehaviour, new()
    {
        var view = new T();
        root.Attach(new SceneObject($"{typeof(T).Name}", new Widget { Width = 10, Height = 10 }, view) { Position = new Vector2(x, 0) });
        return view;
    }
}
