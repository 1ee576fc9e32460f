using System;
using System.Numerics;
using Pathwick.Client.UI.Fitting;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>
/// Draws a panel of the match smaller on a screen narrower than the wide layout, so that the board keeps the width that
/// the panels give up: the panel is laid out by its anchors in a parent enlarged by the inverse of the scale, and then
/// shrunk toward a point that stays put, such as the edge of the room kept clear for the debug panels. A wider screen
/// gets the wide layout in its middle, so that the panels stay beside the board rather than drift to the edges.
/// </summary>
internal sealed class NarrowScreenFit : UISizeFollower
{
    // From this width on the panels have their full size, as in the wide layout.
    private const int WideWidth = 1280;

    private const int NarrowestWidth = 960;

    // Three quarters keeps the smallest text of a panel readable in the narrowest window.
    private const float NarrowestScale = 0.75f;

    private readonly Func<float, Placement> placeAt;

    /// <param name="layout">The anchors that place the panel at full size.</param>
    /// <param name="fixedAt">The point that the panel shrinks toward, as a fraction of the parent...</param>
    /// <param name="fixedOffset">... plus an offset, which is the same at every size.</param>
    public NarrowScreenFit(AnchorSet layout, Vector2 fixedAt, Vector2 fixedOffset)
        : this(_ => new Placement(layout, fixedAt, fixedOffset))
    {
    }

    /// <param name="placeAt">Where the panel stands on a screen of the given width, for a panel that moves as the screen narrows.</param>
    public NarrowScreenFit(Func<float, Placement> placeAt)
    {
        this.placeAt = placeAt;
        target = Target.Parent;
    }

    /// <summary>How large the panels are drawn on a screen of this width: whole from the wide layout on.</summary>
    public static float ScaleAt(float width) =>
        float.Lerp(NarrowestScale, 1, Math.Clamp((width - NarrowestWidth) / (WideWidth - NarrowestWidth), 0, 1));

    /// <summary>What a length of a panel at full size measures on a screen of this width.</summary>
    public static int Scaled(int length, float width) => (int)MathF.Round(length * ScaleAt(width));

    /// <summary>How wide the match is laid out on a screen of this width: never wider than the wide layout.</summary>
    public static float LaidOutWidth(float width) => Math.Min(width, WideWidth);

    /// <summary>How far the laid-out match stands in from each side of a screen of this width.</summary>
    public static int InsetAt(float width) => (int)MathF.Round((width - LaidOutWidth(width)) / 2);

    protected override void OnCreated() => Refit();

    protected override void Fit(Vector2 referenceSize)
    {
        // The panel is placed about the parent's middle, which is also the middle of the laid-out match.
        var laidOut = referenceSize with { X = LaidOutWidth(referenceSize.X) };
        var (layout, fixedAt, fixedOffset, ownScale) = placeAt(laidOut.X);
        var scale = ownScale ?? ScaleAt(laidOut.X);
        var enlarged = laidOut / scale;
        var edges = new Rect(Place(layout.Left, layout.Bottom, enlarged), Place(layout.Right, layout.Top, enlarged));

        // The anchors place the panel's middle, about which its own scale shrinks it, and keep its size at full scale.
        var middle = Fixed(laidOut) + (scale * (((edges.Min + edges.Max) / 2) - Fixed(enlarged)));
        var (width, height) = ((int)MathF.Round(edges.Width), (int)MathF.Round(edges.Height));
        var (left, bottom) = ((int)MathF.Round(middle.X - (width / 2f)), (int)MathF.Round(middle.Y - (height / 2f)));
        Node.Scale = new Vector2(scale);
        Widget.Anchors = new AnchorSet(
            Anchor.ToParent(0.5f, left),
            Anchor.ToParent(0.5f, left + width),
            Anchor.ToParent(0.5f, bottom),
            Anchor.ToParent(0.5f, bottom + height));

        Vector2 Fixed(Vector2 size) => (size * (fixedAt - new Vector2(0.5f))) + fixedOffset;
    }

    // In the parent's own space, whose origin is its middle.
    private static Vector2 Place(Anchor horizontal, Anchor vertical, Vector2 size) => new(
        (size.X * (horizontal.Relative - 0.5f)) + horizontal.Offset,
        (size.Y * (vertical.Relative - 0.5f)) + vertical.Offset);

    /// <param name="Layout">The anchors that place the panel at full size.</param>
    /// <param name="FixedAt">The point that the panel shrinks toward, as a fraction of the parent...</param>
    /// <param name="FixedOffset">... plus an offset, which is the same at every size.</param>
    /// <param name="Scale">How large the panel is drawn, where not as large as the other panels.</param>
    public sealed record Placement(AnchorSet Layout, Vector2 FixedAt, Vector2 FixedOffset, float? Scale = null);
}
