/*
 * Models a rectangle by four segments and four corners, which SetBounds places from the width,
 * height, position and rotation. SetWidth, SetHeight and Scale change the sizes and then rebuild;
 * only the two setters raise their events, after the rebuild, so handlers see the new outline.
 * PushOf holds the push formula for a rectangle and a circle and serves both sides: CircleCollider
 * calls it too, with the offset the other way round.
 */
using System;
using System.Collections.Generic;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>A rectangle of a width along its rotation and a height across it, centred on the collider's position.</summary>
public sealed class SquareCollider : Collider
{
    private readonly List<Line> bounds = [];
    private readonly List<Vector2> verts = [];

    public SquareCollider(Transform transform, double width, double height)
        : this(transform.Position, transform.Rotation, width, height)
    {
    }

    public SquareCollider(Vector2 position, Angle rotation, double width, double height)
        : base(position, rotation)
    {
        Width = width;
        Height = height;
        SetBounds();
    }

    private SquareCollider()
    {
    }

    public event Action? onSetHeight;
    public event Action? onSetWidth;

    public double Width { get; private set; }

    public double Height { get; private set; }

    public override List<Line> Bounds => bounds;

    /// <summary>
    /// Half the diagonal, as the corners are the farthest points: 6 by 8 gives 5.
    /// </summary>
    protected override double MaxCollisionDistance => new Vector2(Width / 2, Height / 2).Magnitude;

    protected override double MinCollisionDistance => 0;

    protected override List<Vector2> _verts => verts;

    public void SetWidth(double width)
    {
        Width = width;
        SetBounds();
        onSetWidth?.Invoke();
    }

    public void SetHeight(double height)
    {
        Height = height;
        SetBounds();
        onSetHeight?.Invoke();
    }

    public override void Scale(double multiplier, Vector2 scaleOrigin)
    {
        base.Scale(multiplier, scaleOrigin);
        Width *= multiplier;
        Height *= multiplier;
        SetBounds();
    }

    /// <summary>The push out of a circle; every other shape has none.</summary>
    public override Vector2 PushVector(Collider collider) => collider is CircleCollider circle
        ? PushOf(Position - circle.Position, circle.Radius)
        : throw new NotImplementedException();

    /// <summary>The push along the square's axis of the smaller overlap, for the offset between the asked shape and the other.</summary>
    internal Vector2 PushOf(Vector2 d, double radius)
    {
        // Turns the offset into the rectangle's own frame, with the width along X; the result is
        // turned back at the end.
        var theta = Rotation.Rad;
        var lx = (d.X * Math.Cos(theta)) + (d.Y * Math.Sin(theta));
        var ly = (-d.X * Math.Sin(theta)) + (d.Y * Math.Cos(theta));
        var hw = Math.Abs(Width * 0.5);
        var hh = Math.Abs(Height * 0.5);
        // How far the offset lies past each side; negative means within it. The larger value marks
        // the axis with the smaller overlap, and a tie goes to the height axis.
        var ox = Math.Abs(lx) - hw;
        var oy = Math.Abs(ly) - hh;
        Vector2 push;
        if (ox > oy)
        {
            // With half width 2, radius 3 and lx 4, o is -1 and the push 1, which leaves the
            // centres 5 apart along X. An lx of 0 counts as positive.
            var o = lx >= 0 ? lx - hw - radius : lx + hw + radius;
            if (oy > 0)
            {
                // Past the corner's height the circle meets a corner, not a side, so less push is
                // enough. Half sizes 4, radius 5 and offset (7.5, 7) give oy 3, k 1 and o -0.5; at
                // (8, 7) the corner is exactly 5 away.
                var k = radius - Math.Sqrt((radius * radius) - (oy * oy));
                o = lx >= 0 ? o + k : o - k;
            }

            push = new Vector2(-o, 0);
        }
        else
        {
            var o = ly >= 0 ? ly - hh - radius : ly + hh + radius;
            if (ox > 0)
            {
                var k = radius - Math.Sqrt((radius * radius) - (ox * ox));
                o = ly >= 0 ? o + k : o - k;
            }

            push = new Vector2(0, -o);
        }

        return Vector2.Rotate(push, Rotation);
    }

    protected override bool Collides(Vector2 point)
    {
        // Undoing the rotation turns the test into two range checks, edges included.
        var l = Vector2.Rotate(point - Position, new Angle(-Rotation.Rad));
        return Math.Abs(l.X) <= Width * 0.5 && Math.Abs(l.Y) <= Height * 0.5;
    }

    protected override object CreateInstance() => new SquareCollider();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is SquareCollider copy)
        {
            copy.Height = Height;
            copy.Width = Width;
            CloneOutlineTo(copy, references);
        }
    }

    private void SetBounds()
    {
        bounds.Clear();
        verts.Clear();
        if (Height == 0 || Width == 0)
        {
            return;
        }

        var (w, h) = (Width / 2, Height / 2);
        var c1 = Corner(-w, -h);
        var c2 = Corner(w, -h);
        var c3 = Corner(w, h);
        var c4 = Corner(-w, h);
        bounds.AddRange([new Segment(c1, c2), new Segment(c3, c4), new Segment(c4, c1), new Segment(c2, c3)]);
        verts.AddRange([c1, c2, c3, c4]);
    }

    private Vector2 Corner(double x, double y) => Position + Vector2.Rotate(new Vector2(x, y), Rotation);
}
