using System;
using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Motion;

/// <summary>Carries the anchors of a rectangle along a curve, turning it on the way if asked, and follows an overshoot.</summary>
public sealed class TweenAnchorExtended : AnchorTweener
{
    /// <summary>The fraction of the straight line that is covered.</summary>
    public Curve advanceCurve = Curve.Constant(1);

    /// <summary>The offset to the left of the straight line, in units of its length.</summary>
    public Curve lateralCurve = Curve.Constant(0);

    public bool applyRotationCurve;

    /// <summary>Degrees added to the heading of the straight line.</summary>
    public Curve rotationCurve = Curve.Constant(0);

    public Anchors value
    {
        get => new() { Sides = Driven, rotation = applyRotationCurve ? Node.Angle : 0 };
        set => Pose(value.Sides, value.rotation);
    }

    public Anchors anchor
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>Carries an object from where it is to the target.</summary>
    public static TweenAnchorExtended Begin(SceneObject node, float duration, Anchors target, float delay = 0) =>
        Launch<TweenAnchorExtended>(node, duration, delay, tween => tween.AimAt(target));

    protected override void Show(float progress)
    {
        var (left, right) = (SizeOfTarget(tweenLeft, Box.Left).X, SizeOfTarget(tweenRight, Box.Right).X);
        var (bottom, top) = (SizeOfTarget(tweenBottom, Box.Bottom).Y, SizeOfTarget(tweenTop, Box.Top).Y);
        var line = new Vector2(
            (toLeftRelative - fromLeftRelative) * left + (toRightRelative - fromRightRelative) * right,
            (toBottomRelative - fromBottomRelative) * bottom + (toTopRelative - fromTopRelative) * top) / 2;
        var aside = new Vector2(-line.Y, line.X) * Extrapolate(lateralCurve, progress);
        var heading = float.RadiansToDegrees(MathF.Atan2(line.Y, line.X));

        var onLine = Between(Extrapolate(advanceCurve, progress));
        Pose(
            new AnchorSet(
                Shift(onLine.Left, aside.X, left),
                Shift(onLine.Right, aside.X, right),
                Shift(onLine.Bottom, aside.Y, bottom),
                Shift(onLine.Top, aside.Y, top)),
            heading + Extrapolate(rotationCurve, progress));
    }

    // Beyond an end, a curve goes on as its own reflection through that end.
    private static float Extrapolate(Curve curve, float progress) => progress switch
    {
        > 1 => 2 * curve.ValueAt(1) - curve.ValueAt(1 - progress % 1),
        < 0 => 2 * curve.ValueAt(0) - curve.ValueAt(-progress % 1),
        _ => curve.ValueAt(progress),
    };

    private static Anchor Shift(Anchor side, float distance, float targetLength) =>
        targetLength > 0 ? side with { Relative = side.Relative + distance / targetLength } : side;

    private Vector2 SizeOfTarget(bool driven, Anchor side) =>
        driven && side.Target.For(Node) is { } target && Box.Of(target) is { } box ? box.LocalRect.Size : Vector2.Zero;

    private void Pose(AnchorSet sides, float angle)
    {
        Driven = sides;
        if (applyRotationCurve)
        {
            Node.Angle = angle;
        }
    }

    /// <summary>An anchor rectangle with an angle.</summary>
    public sealed class Anchors : TweenAnchor.Anchors
    {
        public float rotation;
    }
}
