using System.Numerics;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Sizes its widget as a fraction of the reference plus a fixed amount.</summary>
public sealed class UISetSize : UISizeFollower
{
    public AnchorType type;
    public Anchor value;

    public enum AnchorType
    {
        Width,
        Height,
        WidthAndHeight,
    }

    protected override Vector2 WatchedAxes => new(SetsWidth ? 1 : 0, SetsHeight ? 1 : 0);

    private bool SetsWidth => type != AnchorType.Height;

    private bool SetsHeight => type != AnchorType.Width;

    protected override void OnCreated() => Refit();

    protected override void Fit(Vector2 referenceSize)
    {
        if (SetsHeight)
        {
            Widget.Height = value.vAbsolute + (int)(value.vRelative * referenceSize.Y);
        }

        if (SetsWidth)
        {
            Widget.Width = value.hAbsolute + (int)(value.hRelative * referenceSize.X);
        }
    }

    /// <summary>The fraction and the fixed amount, vertically and horizontally.</summary>
    public readonly record struct Anchor(float vRelative = 0, int vAbsolute = 0, float hRelative = 0, int hAbsolute = 0);
}
