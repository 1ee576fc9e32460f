/*
 * Hands the geometry a single quad that stretches the texture over the drawing rectangle, whatever
 * its proportions.
 */
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Widgets;

/// <summary>A widget that shows one whole texture.</summary>
public class Picture : Widget
{
    public Texture? Texture
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// Null fails this pattern too, so an unset texture counts as undrawable like a destroyed one.
    /// </summary>
    private protected override bool IsDrawable => Texture is { IsDestroyed: false };

    protected override void Fill(Geometry geometry)
    {
        if (Texture is not null)
        {
            geometry.AddQuad(Texture, DrawingRect, Rect.Unit, DrawingColor);
        }
    }
}
