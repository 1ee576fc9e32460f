/*
 * Checks the lengths of quadratic and cubic curves in space, and the vectors they are built on.
 * Each curve offers Length and InterpolatedLength, which are held to known values, to each other,
 * or to a fine polyline. Random curves cover the usual shapes, while fixed ones cover straight,
 * folded, closed, pointlike and huge cases.
 */
using System;
using CsCheck;
using Tovek.Maths.D3;

namespace Tovek.Tests.Maths;

public sealed class BezierTests
{
    /// <summary>
    /// Several rows are straight or nearly so, where a closed formula tends to divide by almost
    /// zero. The row with 3 and 1 folds back: x = 6t - 5t² rises to 1.8 at t = 0.6 and returns to
    /// 1, so its length is 1.8 + 0.8 = 2.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 2, 0, 2.295587149392638)]
    [InlineData(0, 0, 1, 0, 0, 0, 1)]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    [InlineData(0, 0, 0, 0, 3, 4, 5)]
    [InlineData(0, 0, 1, 0, 2, 0, 2)]
    [InlineData(0, 0, 1, 1e-9, 2, 0, 2)]
    [InlineData(0, 0, 1, 1e-12, 2, 0, 2)]
    [InlineData(0, 0, 3, 0, 1, 0, 2.6)]
    [InlineData(-5.945362973861062, 1, -2.67e-14, 7.002e-17, -5.894e-17, 0, 6.02887559093383)]
    public void Quadratic_lengths_agree_with_each_other_and_the_known_value(
        double ax, double ay, double bx, double by, double cx, double cy, double expected)
    {
        var curve = new Bezier2(new Vector3(ax, ay, 0), new Vector3(bx, by, 0), new Vector3(cx, cy, 0));

        Assert.Equal(expected, curve.Length, 1e-9);
        Assert.Equal(expected, curve.InterpolatedLength, 1e-6);
    }

    [Fact]
    public void Lengths_match_a_fine_polyline()
    {
        var value = Gen.Double[-10, 10];
        var point = Gen.Select(value, value, value, (x, y, z) => new Vector3(x, y, z));
        Gen.Select(point, point, point, point).Sample((a, b, c, d) =>
        {
            var quadratic = new Bezier2(a, b, c);
            var exact = Polyline(quadratic.P);
            // The absolute part keeps the tolerance above zero for very short curves.
            Assert.Equal(exact, quadratic.Length, exact * 1e-6 + 1e-9);
            // Chords between points of the curve are at least as long as the straight way between
            // its ends and at most as long as the curve.
            Assert.InRange(quadratic.InterpolatedLength, (c - a).Length - 1e-9, exact + 1e-9);

            var cubic = new Bezier3(a, b, c, d);
            var length = Polyline(cubic.P);
            // The cubic is measured in quadratic pieces, which come within a fraction of a percent of its length.
            Assert.Equal(length, cubic.Length, length * 1e-2);

            // Chords aimed at a length fixed by the distance of the ends: never longer than the curve nor its chord.
            Assert.InRange(cubic.InterpolatedLength, (d - a).Length - 1e-9, length + 1e-9);
        });
    }

    [Fact]
    public void Cubic_curves_split_and_measure_in_quadratic_pieces()
    {
        // Evenly spaced points cancel the cubic term, 3 - 3 * 2 + 3 * 1 - 0 = 0, hence D01 is 0
        // and Tmax infinite.
        var straight = new Bezier3(new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(2, 0, 0), new Vector3(3, 0, 0));
        Assert.Equal(0, straight.D01);
        Assert.True(double.IsPositiveInfinity(straight.Tmax));
        Assert.Equal(3, straight.Length);
        var halves = straight.SplitAt(0.5);
        Assert.Equal([new(0, 0, 0), new(0.5, 0, 0), new(1, 0, 0), new(1.5, 0, 0)], [halves[0].A, halves[0].B, halves[0].C, halves[0].D]);
        Assert.Equal([new(1.5, 0, 0), new(2, 0, 0), new(2.5, 0, 0), new(3, 0, 0)], [halves[1].A, halves[1].B, halves[1].C, halves[1].D]);

        // The speed of this curve is 3(1 - 2t + 2t²), so its true length is 2, and both measures
        // fall slightly short.
        var bow = new Bezier3(new Vector3(0, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 1, 0), new Vector3(1, 0, 0));
        Assert.Equal(0.2182247271943443, bow.Tmax, 1e-15);
        Assert.Equal(1.99988, bow.Length, 1e-5);
        Assert.Equal(1.998, bow.InterpolatedLength, 1e-3);

        var point = new Vector3(1, 2, 3);
        var dot = new Bezier3(point, point, point, point);
        Assert.Equal((0.0, 0.0), (dot.Length, dot.InterpolatedLength));
        var huge = new Bezier3(new Vector3(0, 0, 0), new Vector3(1e308, 0, 0), new Vector3(-1e308, 1e308, 0), new Vector3(1, 0, 0));
        // Only a negative length fails here; infinity or NaN passes.
        Assert.False(huge.Length < 0);

        // The ends coincide, so a measure relying on their distance alone would give zero.
        var closed = new Bezier3(new Vector3(0, 0, 0), new Vector3(1, 2, 0), new Vector3(-1, 2, 0), new Vector3(0, 0, 0));
        Assert.Equal(Polyline(closed.P), closed.InterpolatedLength, 1e-2);
    }

    [Fact]
    public void Space_vectors_compare_exactly()
    {
        // Negating zero gives -0.0, which equals 0.0 but has other bits.
        Assert.True(new Vector3(0, 0, 0) == -new Vector3(0, 0, 0));
        Assert.True((-new Vector3(0, 0, 0)).Zero);
        Assert.Equal(new Vector3(0, 0, 1), new Vector3(1, 0, 0).Cross(new Vector3(0, 1, 0)));
        Assert.Equal(new Vector3(2, 1, 0.5), 2 / new Vector3(1, 2, 4));
        Assert.False(new Vector3(1, 0, 0) == new Vector3(1 + 1e-12, 0, 0));
        Assert.False(new Vector3(1, 0, 0).Equals(new Vector3(1 + 1e-12, 0, 0)));
    }

    /// <summary>
    /// The sum approaches the true length from below, as no chord is longer than its arc. The casts
    /// prevent integer division.
    /// </summary>
    private static double Polyline(Func<double, Vector3> p)
    {
        const int Chords = 200000;
        var sum = 0.0;
        for (var i = 1; i <= Chords; i++)
        {
            sum += (p(i / (double)Chords) - p((i - 1) / (double)Chords)).Length;
        }

        return sum;
    }
}
