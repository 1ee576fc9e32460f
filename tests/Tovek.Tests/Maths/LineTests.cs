/*
 * Checks plane geometry against values worked out by hand: vector angles and transforms, points on
 * lines, tangents and crossings. A Rect behaves as an endless straight line through two points,
 * while a Segment, which passes as a Rect, ends at its two points, so the tables mix both under
 * one static type and the runtime type decides the answer. Theories read the static tables, and
 * one sampled test checks crossings with a distance formula of its own.
 */
using System;
using System.Linq;
using CsCheck;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Tests.Maths;

public sealed class LineTests
{
    /// <summary>
    /// Angles are expected from 0 up to a full turn, so (0, -2) gives 3π/2 and not -π/2. The zero
    /// vector has no direction of its own; the first row fixes its answer at π/2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Math.PI / 2)]
    [InlineData(0, -2, 3 * Math.PI / 2)]
    [InlineData(-1, 0, Math.PI)]
    [InlineData(1, -1, 7 * Math.PI / 4)]
    [InlineData(-1, -1, 5 * Math.PI / 4)]
    public void Inclination_points_each_quadrant_its_way(double x, double y, double radians) =>
        Assert.Equal(radians, new Vector2(x, y).Inclination.Rad, 1e-12);

    [Fact]
    public void Vector_transforms_mirror_through_the_origin_and_turn_about_it()
    {
        Assert.Equal(new Vector2(1, 0), new Vector2(0, 0).Unitary);
        // The factor is applied with its sign turned, so a factor of 1 mirrors through the centre.
        // With centre (1, 1), the offset (2, 3) times -2 is (-4, -6), which lands on (-3, -5).
        Assert.Equal(new Vector2(-3, -4), Vector2.Scale(new Vector2(3, 4), 1));
        Assert.Equal(new Vector2(-3, -5), Vector2.Scale(new Vector2(3, 4), 2, new Vector2(1, 1)));
        Assert.True(Vector2.Rotate(new Vector2(1, 0), Angle.Quarter) == new Vector2(0, 1));
        // A point within tolerance of the centre comes back unturned. An actual half turn about
        // (1, 1) would give X = 0.9999999.
        var atOrigin = new Vector2(1.0000001, 1);
        Assert.Equal(atOrigin.X, Vector2.Rotate(atOrigin, Angle.Half, new Vector2(1, 1)).X);
    }

    /// <summary>
    /// Rows pair the same end points as Rect and as Segment: (5, 5) is on the endless line but past
    /// the segment's end. Vertical and horizontal lines have no usable slope or inverse slope, and
    /// the segment from y = 0 down to -2 shows that its ends may come in descending order. A line
    /// whose two points coincide holds that point but not (1, 2).
    /// </summary>
    public static TheoryData<Rect, Vector2, bool> Points => new()
    {
        { new Rect(new Vector2(0, 0), new Vector2(2, 2)), new Vector2(5, 5), true },
        { new Segment(new Vector2(0, 0), new Vector2(2, 2)), new Vector2(1, 1), true },
        { new Segment(new Vector2(0, 0), new Vector2(2, 2)), new Vector2(5, 5), false },
        { new Rect(new Vector2(0, 3), new Vector2(2, 3)), new Vector2(-7, 3), true },
        { new Rect(new Vector2(0, 3), new Vector2(2, 3)), new Vector2(-7, 3.1), false },
        { new Rect(new Vector2(4, 0), new Vector2(4, -2)), new Vector2(4, 9), true },
        { new Segment(new Vector2(4, 0), new Vector2(4, -2)), new Vector2(4, -1), true },
        { new Segment(new Vector2(4, 0), new Vector2(4, -2)), new Vector2(4, 1), false },
        { new Rect(new Vector2(1, 1), new Vector2(1, 1)), new Vector2(1, 1), true },
        { new Rect(new Vector2(1, 1), new Vector2(1, 1)), new Vector2(1, 2), false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Lines_contain_the_points_on_them_axis_parallel_ones_included(Rect line, Vector2 point, bool expected)
    {
        Assert.Equal(expected, Mathf.Contains((Line)line, point));
    }

    [Fact]
    public void A_horizontal_line_has_a_vertical_tangent_and_direction_matters_to_parallel_only()
    {
        var line = new Rect(new Vector2(0, 1), new Vector2(3, 1));
        // The tangent starts at the given point and runs along the direction turned a quarter
        // clockwise: (3, 0) becomes (0, -3), so it ends at (2, -2). A point off the line has no
        // tangent and yields null.
        var tangent = line.Tangent(new Vector2(2, 1))!;

        Assert.True(tangent.Point1 == new Vector2(2, 1) && tangent.Point2 == new Vector2(2, -2));
        Assert.Null(line.Tangent(new Vector2(2, 2)));
        var reversed = new Rect(line.Point2, line.Point1);
        Assert.True(line.Equals(reversed));
        Assert.False(line.Parallel(reversed));
    }

    /// <summary>
    /// An empty point list does not by itself mean that the lines miss each other: coinciding lines
    /// and overlapping segments meet without a single crossing point. Collinear segments that only
    /// touch at an end do report that end.
    /// </summary>
    public static TheoryData<Rect, Rect, Vector2[], bool> Crossings => new()
    {
        { Line(0, 0, 2, 2), Line(0, 2, 2, 0), [new(1, 1)], true },
        { Line(0, 0, 2, 2), Line(0, 1, 2, 3), [], false },
        { Line(0, 0, 2, 2), Line(0, 0, 2, 2), [], true },
        { Line(1, 1, 1, 1), Line(0, 2, 2, 0), [], false },
        { Seg(0, 0, 1, 0), Seg(1, 0, 2, 0), [new(1, 0)], true },
        { Seg(0, 0, 2, 0), Seg(0, 0, 1, 0), [], true },
        { Seg(0, 0, 1, 0), Seg(0, 0, 0, 1), [new(0, 0)], true },
        { Seg(0, 0, 1, 0), Seg(2, 0, 3, 0), [], false },
        { Seg(0, 0, 4, 0), Seg(1, 0, 2, 0), [], true },
        { Seg(1, 0, 2, 0), Seg(0, 0, 4, 0), [], true },
        { Line(-5, 0, 5, 0), Seg(1, 0, 2, 0), [], true },
        { Seg(0, -1, 0, 1), Line(-5, 0.5, 5, 0.5), [new(0, 0.5)], true },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void Straight_lines_and_segments_cross_where_both_pass(Rect l1, Rect l2, Vector2[] points, bool meets)
    {
        Assert.Equal(points, Mathf.Intersection((Line)l1, l2));
        Assert.Equal(meets, Mathf.Intersects((Line)l1, l2));
    }

    [Fact]
    public void A_crossing_lies_on_both_lines()
    {
        // Half steps in a small range make parallel, coinciding and zero-length lines frequent
        // among the samples.
        var coordinate = Gen.Int[-20, 20].Select(i => i * 0.5);
        Gen.Select(coordinate, coordinate, coordinate, coordinate, coordinate, coordinate, coordinate, coordinate)
            .Sample((ax, ay, bx, by, cx, cy, dx, dy) =>
            {
                Rect r1 = new(new Vector2(ax, ay), new Vector2(bx, by)), r2 = new(new Vector2(cx, cy), new Vector2(dx, dy));
                foreach (var point in Mathf.Intersection(r1, r2))
                {
                    Assert.True(Distance(r1, point) < 1e-6 && Distance(r2, point) < 1e-6, $"{point}");
                }
            });
    }

    internal static Rect Line(double x1, double y1, double x2, double y2) => new(new Vector2(x1, y1), new Vector2(x2, y2));

    internal static Segment Seg(double x1, double y1, double x2, double y2) =>
        new(new Vector2(x1, y1), new Vector2(x2, y2));

    /// <summary>
    /// Divides the cross product by the line's length. For the line (0, 0)-(3, 4) and the point (5,
    /// 0) that is |3*0 - 4*5| / 5 = 4. Coinciding end points give NaN, which fails the comparison
    /// above, so such a line must report no crossings.
    /// </summary>
    private static double Distance(Rect line, Vector2 p)
    {
        var d = line.Point2 - line.Point1;
        var w = p - line.Point1;
        return Math.Abs((d.X * w.Y) - (d.Y * w.X)) / d.Magnitude;
    }
}
