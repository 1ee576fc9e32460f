/*
 * Fixes the edge behaviour of the scalar helpers and of Angle, which shows the same wrap-around at
 * a full turn. The first tests cover modulo, tolerant equality and equation roots as plain
 * functions; the last follows the rounding and negative-zero cases into angle construction,
 * comparison and arithmetic.
 */
using System;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Tests.Maths;

public sealed class ScalarAndAngleTests
{
    /// <summary>
    /// A negative remainder gets the modulus added once: -7 % 3 is -1, and -1 + 3 = 2. With a
    /// negative modulus the same step gives -1 + -3 = -4.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 1)]
    [InlineData(-7, 3, 2)]
    [InlineData(-3, 3, 0)]
    [InlineData(-1, -3, -4)]
    public void Integer_modulo_never_answers_a_negative_remainder_for_a_positive_modulus(int v, int mod, int expected) =>
        Assert.Equal(expected, Mathf.Mod(v, mod));

    [Fact]
    public void Floating_modulo_and_approximate_equality_keep_their_edges()
    {
        Assert.Equal(Mathf.PI_DOUBLE - 0.5, Mathf.Mod(-0.5, Mathf.PI_DOUBLE));
        // A remainder of negative zero is not below zero, so it keeps its sign. A tiny negative
        // remainder does get the modulus added, and rounding then makes the result equal to the
        // modulus itself.
        Assert.True(double.IsNegative(Mathf.Mod(-Mathf.PI_DOUBLE, Mathf.PI_DOUBLE)));
        Assert.Equal(Mathf.PI_DOUBLE, Mathf.Mod(-1e-20, Mathf.PI_DOUBLE));
        Assert.True(Mathf.EqualsAprox(0.0, 0.000001));
        Assert.True(Mathf.EqualsAprox(1.0, 1.000001));
        Assert.False(Mathf.EqualsAprox(0.0, 0.0000011));
        Assert.False(Mathf.EqualsAprox(double.NaN, 0.0));
        Assert.True(Mathf.EqualsAprox(0f, 0.000001f));
        Assert.True(Mathf.EqualsAprox(0m, 0.000001m));
        Assert.False(Mathf.EqualsAprox(0m, 0.0000011m));
    }

    /// <summary>
    /// Two coefficients form a linear equation, three a quadratic. The root with the added square
    /// root comes first, (3 + 1) / 2 = 2 before 1; a double root appears once, and a zero leading
    /// coefficient falls back to the linear case.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 5 }, new double[0])]
    [InlineData(new[] { 0.0, 0 }, new double[0])]
    [InlineData(new[] { 2.0, -4 }, new[] { 2.0 })]
    [InlineData(new[] { 1.0, -3, 2 }, new[] { 2.0, 1 })]
    [InlineData(new[] { 1.0, 2, 1 }, new[] { -1.0 })]
    [InlineData(new[] { 1.0, 0, 1 }, new double[0])]
    [InlineData(new[] { 0.0, 2, -4 }, new[] { 2.0 })]
    public void Equations_answer_their_real_roots_in_order(double[] coefficients, double[] roots) =>
        Assert.Equal(
            roots,
            coefficients.Length == 2
                ? Mathf.ResolveEquation(coefficients[0], coefficients[1])
                : Mathf.ResolveEquation(coefficients[0], coefficients[1], coefficients[2]));

    [Fact]
    public void Angles_stay_in_one_turn_and_compare_around_the_circle()
    {
        Assert.Equal(0, new Angle(Mathf.PI_DOUBLE).Rad);
        Assert.Equal(4.71238898038469, new Angle(-Math.PI / 2).Rad, 1e-14);
        Assert.Equal(0.7168146928204138, new Angle(7).Rad, 1e-15);

        // The == operator allows a small tolerance across the wrap, so just under a full turn
        // equals zero, while Equals does not. Ordering compares the stored numbers.
        var nearlyFull = new Angle(Mathf.PI_DOUBLE - 0.0000005);
        Assert.True(Angle.Zero == nearlyFull);
        Assert.False(Angle.Zero.Equals(nearlyFull));
        Assert.True(new Angle(-1e-20) == Angle.Zero);
        Assert.True(new Angle(-1e-20) > new Angle(6.28));
        Assert.False(new Angle(-Mathf.PI_DOUBLE) < Angle.Zero);
        Assert.True(new Angle(0.1) < new Angle(6.2));
        Assert.Equal(Math.PI, (Angle.Half * 3).Rad);
        Assert.Equal(0, (Angle.Quarter + Angle.Quarter + Angle.Half).Rad);
        Assert.True(double.IsNegative(Angle.Zero.Complementary.Rad));
        Assert.Equal((-Angle.Eighth).Rad, Angle.Eighth.Complementary.Rad);
        // The initializer stores the number as given; only the constructor reduces it to one turn.
        Assert.Equal(10, new Angle { Rad = 10 }.Rad);
    }
}
