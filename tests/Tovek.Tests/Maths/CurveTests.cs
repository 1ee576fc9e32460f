/*
 * Checks sectors, circles and arcs in the plane, and the Mathf functions that tell whether such
 * curves contain points, meet, and where. An arc is a circle limited by a sector, so the sector
 * tests come first and the later ones build on them. Meeting points are compared with a table
 * worked out by hand, then with random circles. Many calls pass curves as Line, so that the
 * functions must find the right case from the runtime type.
 */
using System;
using System.Collections.Generic;
using CsCheck;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Tests.Maths;

public sealed class CurveTests
{
    /// <summary>
    /// The orientation is the middle of the sector, with half the width on either side and both
    /// ends included. Around 0 with width π/2 it reaches 0.785 each way: 6 is held, being -0.283
    /// after a full turn, while 1 is not. A width of zero still holds its own direction within a
    /// small tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, Math.PI / 2, 0.5, true)]
    [InlineData(0, Math.PI / 2, 6, true)]
    [InlineData(0, Math.PI / 2, 1, false)]
    [InlineData(Math.PI, Math.PI / 2, 3 * Math.PI / 4, true)]
    [InlineData(Math.PI, Math.PI / 2, 5 * Math.PI / 4, true)]
    [InlineData(Math.PI, Math.PI / 2, 2.3, false)]
    [InlineData(1, Mathf.PI_DOUBLE, 4, true)]
    [InlineData(0, 0, Mathf.PI_DOUBLE - 0.0000005, true)]
    [InlineData(0, 0, 0.1, false)]
    public void A_sector_holds_the_directions_between_its_ends(double orientation, double width, double angle, bool held) =>
        Assert.Equal(held, new Sector(new Angle(orientation), width).ContainsAngle(new Angle(angle)));

    [Theory]
    [InlineData(-1, "Extension cannot be negative")]
    [InlineData(7, "Extension cannot be gretaer than 2*PI")]
    public void A_refused_width_leaves_the_former_one_in_place(double width, string message)
    {
        var sector = new Sector(Angle.Zero, 1);

        // The setter must check before it stores, or the refused width would remain. The limit 2π
        // itself is allowed, as shown below, while 7 exceeds it.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => sector.Extension = width);

        Assert.StartsWith(message, error.Message);
        Assert.Equal(1, sector.Extension);
        Assert.Equal(1, ((Sector)sector.Clone(new Dictionary<object, object>())).Extension);
        sector.SetExtension(Mathf.PI_DOUBLE);
        Assert.Equal(Mathf.PI_DOUBLE, sector.Extension);
    }

    [Fact]
    public void Circles_and_arcs_hold_points_exactly_and_move_with_their_kit()
    {
        var circle = new Circunference(new Vector2(0, 0), 5);
        // Both points are exactly 5 from the centre, the first by 3² + 4² = 5².
        Assert.True(Mathf.Contains(circle, new Vector2(3, 4)) && Mathf.Contains(circle, new Vector2(-5, 0)));
        Assert.Equal(new Vector2(0, 0), circle.Tangent(new Vector2(3, 4))!.Point2);
        // (3, 3) is about 4.24 from the centre, so it is not on the circle and there is no
        // tangent.
        Assert.Null(circle.Tangent(new Vector2(3, 3)));

        // Centred on a quarter turn and π wide, this arc is the upper half circle from (1, 0) to
        // (-1, 0), ends included.
        var arc = new Arc(new Vector2(0, 0), 1, new Sector(Angle.Quarter, Math.PI));
        Assert.True(circle.Equals(new Arc(new Vector2(0, 0), 5, new Sector())));
        Assert.False(new Arc(new Vector2(0, 0), 5, new Sector()).Equals(circle));
        Assert.True(Mathf.Contains((Line)arc, new Vector2(0, 1)) && Mathf.Contains(arc, new Vector2(1, 0)));
        Assert.False(Mathf.Contains(arc, new Vector2(0, -1)));

        var moved = new Circunference(new Vector2(1, 0), 2);
        moved.Scale(2);
        Assert.Equal((new Vector2(-2, 0), 4.0), (moved.Center, moved.Radius));
        moved.Scale(-1);
        Assert.False(Mathf.Contains(moved, new Vector2(2, -4)));

        var turning = new Arc(new Vector2(1, 0), 1, new Sector(Angle.Zero, 1));
        // The turn is about the origin, not the arc's centre: the centre moves from (1, 0) to (0,
        // 1), and the sector turns by the same angle.
        turning.Rotate(Angle.Quarter);
        Assert.True(turning.Center == new Vector2(0, 1) && turning.Sector!.Orientation == Angle.Quarter);
    }

    [Fact]
    public void An_arc_copies_its_own_sector_and_an_arc_without_one_copies_without_one()
    {
        var references = new Dictionary<object, object>();
        var sector = new Sector(Angle.Quarter, 1);
        var copy = (Arc)new Arc(new Vector2(1, 2), 3, sector).Clone(references);

        // The sector can be changed in place, so a shared one would let a change to the copy reach
        // the source.
        Assert.NotSame(sector, copy.Sector);
        Assert.True(copy.Sector!.Equals(sector) && copy.Center == new Vector2(1, 2) && copy.Radius == 3);
        Assert.Null(((Arc)new Arc().Clone(new Dictionary<object, object>())).Sector);
    }

    public static TheoryData<Line, Line, Vector2[]> Meetings
    {
        get
        {
            // Unit circles with centres 1 apart meet at x = 0.5, at the height sqrt(1 - 0.5²).
            var h = Math.Sqrt(0.75);
            var upperArc = new Arc(new Vector2(0, 0), 1, new Sector(Angle.Quarter, Math.PI));
            // In the second row the centres are 5 apart. The chord lies (9 - 16 + 25) / 10 = 1.8
            // from the first centre and reaches sqrt(9 - 3.24) = 2.4 to each side, which gives (4,
            // 2) and (0.16, 4.88). Circles with a common centre give no points, even when they are
            // equal, and neither does a line whose two points coincide. Segments and arcs keep
            // only the points within their own ends.
            return new()
            {
                { Circle(0, 0, 1), Circle(1, 0, 1), [new(0.5, h), new(0.5, -h)] },
                { Circle(1, 2, 3), Circle(4, 6, 4), [new(4, 2), new(0.16, 4.88)] },
                { Circle(1, 2, 3), Circle(4, 6, 2), [new(2.8, 4.4)] },
                { Circle(0, 0, 1), Circle(0, 0, 2), [] },
                { Circle(0, 0, 1), Circle(0, 0, 1), [] },
                { Circle(0, 0, 5), Circle(1, 0, 1), [] },
                { Circle(0, 0, 3), Circle(1, 0, 2), [new(3, 0)] },
                { Circle(0, 0, 1), LineTests.Line(-2, 0, 2, 0), [new(1, 0), new(-1, 0)] },
                { Circle(0, 0, 1), LineTests.Line(0.5, -2, 0.5, 2), [new(0.5, h), new(0.5, -h)] },
                { Circle(0, 0, 1), LineTests.Line(0.5, 2, 0.5, 2), [] },
                { Circle(0, 0, 1), LineTests.Seg(0, 0, 2, 0), [new(1, 0)] },
                { upperArc, LineTests.Line(-2, 0, 2, 0), [new(1, 0), new(-1, 0)] },
                { upperArc, LineTests.Line(0, -2, 0, 2), [new(0, 1)] },
                { LineTests.Seg(0, -2, 0, 0.5), upperArc, [] },
                { LineTests.Seg(0, -2, 0, 2), upperArc, [new(0, 1)] },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Meetings))]
    public void Curves_meet_in_their_stated_points_in_order(Line l1, Line l2, Vector2[] points)
    {
        // The order of the points is fixed for this order of arguments only. With the arguments
        // swapped, the same points may come in another order.
        Assert.Equal(points, Mathf.Intersection(l1, l2));
        var back = Mathf.Intersection(l2, l1);
        Assert.Equal(points.Length, back.Count);
        Assert.All(back, point => Assert.Contains(point, points));
    }

    [Fact]
    public void Circle_points_lie_on_both_circles_and_their_number_follows_the_distance_of_the_centres()
    {
        // Half steps matter: with equal heights the distance of the centres is a multiple of 0.5,
        // like the radii, so touching circles turn up among the samples.
        var value = Gen.Int[-8, 8].Select(i => i * 0.5);
        var radius = Gen.Int[1, 8].Select(i => i * 0.5);
        Gen.Select(value, value, radius, value, Gen.Bool, radius).Sample((x1, y1, r1, x2, sameHeight, r2) =>
        {
            var y2 = sameHeight ? y1 : y1 + 1.25;
            Circunference c1 = Circle(x1, y1, r1), c2 = Circle(x2, y2, r2);
            var d = (c2.Center - c1.Center).Magnitude;
            var points = Mathf.Intersection(c1, c2);
            // A common centre is ruled out first, since equal radii would otherwise pass for
            // touching, both sides being 0. Touching comes before crossing, so that rounding
            // cannot turn one point into two or none. For radii 3 and 2, distances 1 and 5 give
            // one point and those between give two.
            var expected = d == 0 ? 0
                : Mathf.EqualsAprox(d, r1 + r2) || Mathf.EqualsAprox(d, Math.Abs(r1 - r2)) ? 1
                : d < r1 + r2 && d > Math.Abs(r1 - r2) ? 2 : 0;

            Assert.Equal(expected, points.Count);
            foreach (var p in points)
            {
                Assert.Equal(r1, (p - c1.Center).Magnitude, 1e-9);
                Assert.Equal(r2, (p - c2.Center).Magnitude, 1e-9);
            }
        });
    }

    /// <summary>
    /// Sharing just an end is not enough: widths of 1 around 0 and 1 touch at 0.5 and do not meet,
    /// while widths of 1.2 share 0.4 to 0.6. The last row crosses the zero direction: 5.4 to 6.6
    /// runs on to 0.317 and so overlaps the arc starting at 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, Math.PI / 2, Math.PI / 2, Math.PI / 2, false)]
    [InlineData(0, Math.PI, Math.PI / 2, Math.PI, true)]
    [InlineData(0, 1.2, 1, 1.2, true)]
    [InlineData(0, 1, 1, 1, false)]
    [InlineData(6, 1.2, 0.8, 1.2, true)]
    public void Arcs_of_one_circle_meet_when_they_overlap_along_a_stretch(
        double o1, double w1, double o2, double w2, bool meet)
    {
        Arc a1 = new(new Vector2(0, 0), 1, new Sector(new Angle(o1), w1)), a2 = new(new Vector2(0, 0), 1, new Sector(new Angle(o2), w2));

        Assert.Equal(meet, Mathf.Intersects(a1, a2));
        Assert.Equal(meet, Mathf.Intersects((Line)a2, a1));
    }

    [Fact]
    public void Discs_meet_when_one_holds_the_other_and_unknown_curves_are_not_implemented()
    {
        // Intersects treats circles as filled, so this pair meets although Intersection finds no
        // common point for it in the table above.
        Assert.True(Mathf.Intersects(Circle(0, 0, 5), Circle(1, 0, 1)));
        Assert.False(Mathf.Intersects(Circle(0, 0, 1), Circle(3, 0, 1)));
        // The casts give the null a type, which the compiler needs to choose an overload. A null
        // matches none of the known curves and ends in the same exception as an unknown one.
        Assert.Throws<NotImplementedException>(() => Mathf.Intersects(Circle(0, 0, 1), (Line?)null));
        Assert.Throws<NotImplementedException>(() => Mathf.Intersection((Line?)null, Circle(0, 0, 1)));
        Assert.Throws<NotImplementedException>(() => Mathf.Contains((Line?)null, default));
    }

    private static Circunference Circle(double x, double y, double radius) => new(new Vector2(x, y), radius);
}
