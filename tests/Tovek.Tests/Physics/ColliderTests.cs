/*
 * Exercises the collider shapes in pairs and alone: whether they collide, how far one must be
 * pushed from the other, and how their outlines follow changes. The pair tables hold hand-placed
 * shapes, collisions are asked from both sides, and circles are also sampled against the distance
 * formula. The later tests cover the placement that Transform carries, its change event, tolerant
 * equality, cloning and JSON form.
 */
using System;
using System.Collections.Generic;
using CsCheck;
using Tovek.Maths;
using Tovek.Maths.D2;
using Tovek.Physics;

namespace Tovek.Tests.Physics;

public sealed class ColliderTests
{
    private static readonly Angle Zero = Angle.Zero;

    /// <summary>
    /// Touching counts as colliding: centres 2 apart with radii 1 and 1. Containment counts too, in
    /// either direction, but a circle inside the hole of a ring does not collide, since the ring is
    /// solid only between radii 3 and 5. Sectors and arcs spread evenly about their rotation, so
    /// the arc turned a quarter covers (0, 2.5) and leaves (0, 1) in its hollow.
    /// </summary>
    public static TheoryData<Collider, Collider, bool> Pairs => new()
    {
        { Circle(0, 0, 1), Circle(2, 0, 1), true },
        { Circle(0, 0, 1), Circle(2.1, 0, 1), false },
        { Circle(0, 0, 1), new ThorusCollider(default, Zero, 5, 3), false },
        { new SquareCollider(default, Zero, 0.5, 0.5), Circle(0, 0, 5), true },
        { Circle(0.2, 0, 0.5), new SquareCollider(default, Zero, 6, 6), true },
        { Circle(4, 0, 1), new ThorusCollider(default, Zero, 5, 3), true },
        { new SectorCollider(default, Zero, 2, Math.PI / 2), Circle(1.5, 0, 0.2), true },
        { new SectorCollider(default, Zero, 2, Math.PI / 2), Circle(-1.5, 0, 0.2), false },
        { new ArcCollider(default, Angle.Quarter, 3, 2, Math.PI), Circle(0, 2.5, 0.1), true },
        { new ArcCollider(default, Angle.Quarter, 3, 2, Math.PI), Circle(0, 1, 0.1), false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Shapes_collide_alike_whichever_is_asked(Collider a, Collider b, bool expected)
    {
        Assert.Equal(expected, a.Collides(b));
        Assert.Equal(expected, b.Collides(a));
    }

    [Fact]
    public void Circles_collide_exactly_when_their_centres_are_within_the_sum_of_the_radii()
    {
        // Quarter steps are exact in binary, so the boundary can be compared without a tolerance:
        // centres offset by (3, 4) with radii 2 and 3 give 5 <= 5.
        var value = Gen.Int[-40, 40].Select(i => i * 0.25);
        var radius = Gen.Int[1, 12].Select(i => i * 0.25);
        Gen.Select(value, value, radius, radius).Sample((x, y, r1, r2) =>
        {
            var a = Circle(0, 0, r1);
            var b = Circle(x, y, r2);
            Assert.Equal(Math.Sqrt((x * x) + (y * y)) <= r1 + r2, a.Collides(b));
        });
    }

    /// <summary>
    /// The vector moves the shape that is asked. Circles 1.5 apart overlap by 2 - 1.5 = 0.5, and
    /// concentric ones, having no direction between them, are pushed along positive X. Near a
    /// corner the push follows one axis: the circle is 0.5 from the corner in X, so it needs sqrt(1
    /// - 0.25) = 0.866 in Y and moves 0.366. With a ring the vector brings the inner shape to the
    /// edge of the hole, 3 - 1 = 2, or 2 + 5 - 6 = 1 for the two rings.
    /// </summary>
    public static TheoryData<Collider, Collider, Vector2> Pushes => new()
    {
        { Circle(0, 0, 1), Circle(1.5, 0, 1), new Vector2(-0.5, 0) },
        { Circle(0, 0, 1), Circle(0, 0, 1), new Vector2(2, 0) },
        { Circle(2.5, 0, 1), new SquareCollider(default, Zero, 4, 2), new Vector2(0.5, 0) },
        { new SquareCollider(default, Zero, 4, 2), Circle(2.5, 0, 1), new Vector2(-0.5, 0) },
        { Circle(0, 2.5, 1), new SquareCollider(default, Angle.Quarter, 4, 2), new Vector2(0, 0.5) },
        { Circle(1.5, 1.5, 1), new SquareCollider(default, Zero, 2, 2), new Vector2(0, 0.3660254037844386) },
        { Circle(0, 0, 1), new ThorusCollider(default, Zero, 5, 3), new Vector2(2, 0) },
        { new ThorusCollider(default, Zero, 5, 3), Circle(0, 0, 1), new Vector2(2, 0) },
        { new ThorusCollider(default, Zero, 9, 6), new ThorusCollider(new Vector2(2, 0), Zero, 5, 3), new Vector2(1, 0) },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Push_vectors_follow_the_formula_of_the_pair(Collider asked, Collider other, Vector2 expected) =>
        Assert.True(asked.PushVector(other) == expected, $"{asked.PushVector(other)}");

    /// <summary>
    /// Support depends on the pair and not on the single shape: a square can be pushed from a
    /// circle, yet not from another square. Asking a circle about null ends in the same exception.
    /// </summary>
    [Fact]
    public void Pairs_without_a_formula_are_not_implemented()
    {
        var square = new SquareCollider(default, Zero, 1, 1);
        Assert.Throws<NotImplementedException>(() => square.PushVector(square));
        Assert.Throws<NotImplementedException>(() => new ThorusCollider(default, Zero, 2, 1).PushVector(square));
        Assert.Throws<NotImplementedException>(() => Circle(0, 0, 1).PushVector(null!));
        Assert.Throws<NotImplementedException>(() => new SectorCollider(default, Zero, 1, 1).PushVector(Circle(0, 0, 1)));
    }

    [Fact]
    public void Outlines_follow_placement_and_size()
    {
        // The quarter turn lays the width of 4 along Y and the height of 2 along X. The corners
        // run counterclockwise from the one that was at (-2, -1) before turning, which lands on
        // (6, 3).
        var square = new SquareCollider(new Vector2(5, 5), Angle.Quarter, 4, 2);
        Assert.Equal([new(6, 3), new(6, 7), new(4, 7), new(4, 3)], square.Verts);
        var sizes = 0;
        // Setting the width it already has still raises the event each time, and the outline is
        // replaced, not appended to, so the counts stay at four.
        square.onSetWidth += () => sizes++;
        square.SetWidth(4);
        square.SetWidth(4);
        Assert.Equal((4, 4, 2), (square.Verts.Count, square.Bounds.Count, sizes));

        // The tip comes first, then the two ends of the curve at -π/4 and +π/4. Radius 2 puts them
        // at 2 * cos(π/4) = √2, and doubling the radius doubles that.
        var sector = new SectorCollider(default, Zero, 2, Math.PI / 2);
        Assert.Equal([new(0, 0), new(Math.Sqrt(2), -Math.Sqrt(2)), new(Math.Sqrt(2), Math.Sqrt(2))], sector.Verts);
        sector.Scale(2);
        Assert.Equal(new Vector2(2 * Math.Sqrt(2), 2 * Math.Sqrt(2)), sector.Verts[2]);

        var circle = Circle(1, 1, 1);
        // Without a centre the circle turns about itself, so only its outline moves. Scaling by 1
        // about a given centre mirrors the position through it.
        circle.Rotate(Angle.Quarter);
        Assert.Equal((new Vector2(1, 1), new Vector2(1, 2)), (circle.Position, circle.Verts[0]));
        circle.Scale(1, new Vector2(0, 0));
        Assert.Equal(new Vector2(-1, -1), circle.Position);

        var ring = new ThorusCollider(default, Zero, 5, 3);
        // An inner radius above the outer one is accepted and leaves the ring with empty outlines.
        ring.SetMinRadius(6);
        Assert.Empty(ring.Bounds);
        Assert.Empty(ring.Verts);
    }

    [Fact]
    public void A_refused_width_leaves_the_sector_collider_whole()
    {
        var sector = new SectorCollider(default, Zero, 2, Math.PI / 2);
        // An angle of 7 exceeds 2π, about 6.283. The refusal must come before any state changes,
        // which the collision and clone checks below confirm. The message is compared with its
        // exact spelling.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => sector.SetExtension(7));
        Assert.StartsWith("Extension cannot be gretaer than 2*PI", error.Message);
        Assert.StartsWith(
            "Extension cannot be negative",
            Assert.Throws<ArgumentOutOfRangeException>(() => new ArcCollider(default, Zero, 2, 1, -0.5)).Message);

        Assert.True(sector.Collides(Circle(1.5, 0.1, 0.01)));
        Assert.False(sector.Collides(Circle(-1.5, 0, 0.01)));
        Assert.Equal(sector, sector.Clone(DeepCopy.NewReferences()));
    }

    [Fact]
    public void A_transform_moves_announces_each_move_and_compares_around_the_circle()
    {
        // The quarter turn about the origin takes (1, 0) to (0, 1), and the move takes it to (0,
        // 2). Scaling leaves the position there but is still announced, hence three moves.
        var transform = new Transform(new Vector2(1, 0), Zero);
        var moves = 0;
        transform.onChange += () => moves++;
        transform.Rotate(Angle.Quarter, default);
        transform.Traslate(new Vector2(0, 1));
        transform.Scale(2);

        Assert.Equal(3, moves);
        Assert.True(transform.Position == new Vector2(0, 2));
        // Both differences lie within tolerance: 0.0000005 in X, and 6.2831850 falls about
        // 0.0000003 short of a full turn, which compares as zero.
        Assert.Equal(new Transform(new Vector2(0.0000005, 0), Zero), new Transform(default, new Angle(6.2831850)));
        Assert.Equal(10, new Transform(default, new Angle { Rad = 10 }).Rotation.Rad);
        var copy = (Transform)transform.Clone(new Dictionary<object, object>());
        Assert.Equal(transform, copy);
        Assert.True(copy.Rotation == new Angle(Mathf.PI_HALF));
    }

    [Fact]
    public void Placements_angles_and_vectors_travel_as_their_own_texts()
    {
        var transform = new Transform(new Vector2(1.5, -2), new Angle(1));
        transform.onChange += () => { };

        var text = Tovek.Serialization.JsonSerializer.Serialize(transform);
        var back = Tovek.Serialization.JsonSerializer.Deserialize<Transform>(text)!;

        // Neither subscribers nor computed values are written, so a transform with a handler
        // attached can still be serialized.
        Assert.DoesNotContain("onChange", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Magnitude", text, StringComparison.Ordinal);
        Assert.Equal((transform.Position.X, transform.Position.Y, 1.0), (back.Position.X, back.Position.Y, back.Rotation.Rad));
        // An angle beyond one turn comes back as 10, so reading must not pass it through the
        // reducing constructor.
        var angle = Tovek.Serialization.JsonSerializer.Deserialize<Angle>(Tovek.Serialization.JsonSerializer.Serialize(new Angle { Rad = 10 }));
        Assert.Equal(10, angle.Rad);
    }

    private static CircleCollider Circle(double x, double y, double radius) => new(new Vector2(x, y), Zero, radius);
}
