/*
 * Holds a start and an end for the four sides of a rectangle as plain numbers, and mixes them for
 * subclasses that animate it. From and To pack these numbers into anchor sets, Between blends the
 * two at a fraction, and assigning a set to Driven writes it to the box. The four flags decide
 * which sides take part, and a written side keeps the target it already has. Capturing the current
 * anchors as start or end first resets the flags from the sides that have a target.
 */
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Motion;

/// <summary>Drives the anchors of its object's rectangle from a start to an end, and leaves their targets alone.</summary>
public abstract class AnchorTweener : Tweener
{
    /// <summary>
    /// A side whose flag is false is left as it stands when Driven is set; capturing a start or an
    /// end overwrites all four flags.
    /// </summary>
    public bool tweenLeft = true;
    public bool tweenRight = true;
    public bool tweenBottom = true;
    public bool tweenTop = true;

    /// <summary>
    /// Each side has a fraction of its target and a whole-number offset; the defaults, fractions 0
    /// and 1 with offsets 0, fill the target.
    /// </summary>
    public float fromLeftRelative;
    public float fromRightRelative = 1;
    public float fromBottomRelative;
    public float fromTopRelative = 1;
    public int fromLeftAbsolute;
    public int fromRightAbsolute;
    public int fromBottomAbsolute;
    public int fromTopAbsolute;

    public float toLeftRelative;
    public float toRightRelative = 1;
    public float toBottomRelative;
    public float toTopRelative = 1;
    public int toLeftAbsolute;
    public int toRightAbsolute;
    public int toBottomAbsolute;
    public int toTopAbsolute;

    /// <summary>All eight start values at once; targets play no part.</summary>
    public AnchorSet From
    {
        get => new(
            Anchor.ToParent(fromLeftRelative, fromLeftAbsolute),
            Anchor.ToParent(fromRightRelative, fromRightAbsolute),
            Anchor.ToParent(fromBottomRelative, fromBottomAbsolute),
            Anchor.ToParent(fromTopRelative, fromTopAbsolute));
        set
        {
            (_, fromLeftRelative, fromLeftAbsolute) = value.Left;
            (_, fromRightRelative, fromRightAbsolute) = value.Right;
            (_, fromBottomRelative, fromBottomAbsolute) = value.Bottom;
            (_, fromTopRelative, fromTopAbsolute) = value.Top;
        }
    }

    /// <summary>All eight end values at once; targets play no part.</summary>
    public AnchorSet To
    {
        get => new(
            Anchor.ToParent(toLeftRelative, toLeftAbsolute),
            Anchor.ToParent(toRightRelative, toRightAbsolute),
            Anchor.ToParent(toBottomRelative, toBottomAbsolute),
            Anchor.ToParent(toTopRelative, toTopAbsolute));
        set
        {
            (_, toLeftRelative, toLeftAbsolute) = value.Left;
            (_, toRightRelative, toRightAbsolute) = value.Right;
            (_, toBottomRelative, toBottomAbsolute) = value.Bottom;
            (_, toTopRelative, toTopAbsolute) = value.Top;
        }
    }

    protected Box Box => field ??= Box.Require(Node);

    /// <summary>The rectangle's anchors on the driven sides. The others read as filling the target and are not written.</summary>
    protected AnchorSet Driven
    {
        get => Overlay(AnchorSet.None, Box.Anchors);
        set => Box.Anchors = Overlay(Box.Anchors, value);
    }

    /// <summary>
    /// The factor is not clamped, so 1.5 between 0 and 10 gives 15, which lets a tween overshoot
    /// its end.
    /// </summary>
    public static float Interpolation(float a, float b, float factor) => a + (b - a) * factor;

    public void SetStartToCurrentValue()
    {
        // This must come first, because Overlay reads the flags: a side without a target then
        // keeps its earlier start value.
        DriveAnchoredSides();
        From = Overlay(From, Box.Anchors);
    }

    public void SetEndToCurrentValue()
    {
        DriveAnchoredSides();
        To = Overlay(To, Box.Anchors);
    }

    /// <summary>The anchors at a fraction of the way, which may lie outside 0 to 1.</summary>
    protected AnchorSet Between(float factor)
    {
        var (from, to) = (From, To);
        return new AnchorSet(
            Blend(from.Left, to.Left),
            Blend(from.Right, to.Right),
            Blend(from.Bottom, to.Bottom),
            Blend(from.Top, to.Top));

        // The cast cuts the offset toward zero: halfway from 0 to 5 is 2.5 and becomes 2, and
        // halfway to -5 becomes -2.
        Anchor Blend(Anchor a, Anchor b) =>
            Anchor.ToParent(Interpolation(a.Relative, b.Relative, factor), (int)Interpolation(a.Offset, b.Offset, factor));
    }

    /// <summary>Aims the tween from where the rectangle is now.</summary>
    protected void AimAt(TweenAnchor.Anchors target) => (From, To) = (Driven, target.Sides);

    private void DriveAnchoredSides() => (tweenLeft, tweenRight, tweenBottom, tweenTop) =
        (Box.HasTarget(Box.Left), Box.HasTarget(Box.Right), Box.HasTarget(Box.Bottom), Box.HasTarget(Box.Top));

    private AnchorSet Overlay(AnchorSet under, AnchorSet values)
    {
        return new AnchorSet(
            Pick(tweenLeft, under.Left, values.Left),
            Pick(tweenRight, under.Right, values.Right),
            Pick(tweenBottom, under.Bottom, values.Bottom),
            Pick(tweenTop, under.Top, values.Top));

        // A driven side takes the fraction and offset of the new value but the target of the kept
        // anchor, so values built without a real target do not detach the rectangle.
        static Anchor Pick(bool driven, Anchor kept, Anchor value) => driven ? value with { Target = kept.Target } : kept;
    }
}
