using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Text.Typesetting;

namespace Tovek.Engine.Text;

public partial class Label
{
    protected const float Unlimited = 1_000_000;

    private const int ShrinkStep = 2;

    // The letters of the text being laid out, which no layout keeps, so that one list serves every label of a thread.
    [ThreadStatic]
    private static List<Letter>? scratchLetters;

    private Vector2? sizeBeingTaken;

    // A layout that nobody reads any more, whose storage the next one takes over.
    private TextLayout? spareLayout;

    /// <summary>The lines as they are printed; null until there is a font.</summary>
    public TextLayout? Layout { get; private set; }

    public Vector2 PrintedSize => Layout?.Size ?? Vector2.Zero;

    public int PrintedFontSize => Layout?.FontSize ?? FontSize;

    public override bool IsAnchoredHorizontally => ResizesWidth || base.IsAnchoredHorizontally;

    public override bool IsAnchoredVertically => ResizesHeight || base.IsAnchoredVertically;

    // Anchors on both sides of an axis win over the text.
    private bool ResizesWidth =>
        Overflow is TextOverflow.ResizeFreely or TextOverflow.ResizeWidth && !(HasTarget(Left) && HasTarget(Right));

    private bool ResizesHeight =>
        Overflow is TextOverflow.ResizeFreely or TextOverflow.ResizeHeight && !(HasTarget(Bottom) && HasTarget(Top));

    /// <summary>Takes the size of the text at the full font size, with no line wrapped.</summary>
    public void TakeNaturalSize()
    {
        if (Wrap(FontSize, Unlimited, Unlimited) is { } natural)
        {
            var size = SizeAround(natural);
            Resize((int)size.X, (int)size.Y);
        }
    }

    /// <summary>Grows, and never shrinks, until the text has room; a dimension that the mode keeps still limits it.</summary>
    public void GrowToText()
    {
        var width = Overflow == TextOverflow.ResizeHeight ? DrawingRect.Width : Unlimited;
        var height = Overflow == TextOverflow.ResizeWidth ? DrawingRect.Height : Unlimited;
        if (Shrink(FontSize, width, height) is { } layout)
        {
            var size = Vector2.Max(Size, SizeAround(layout));
            Resize((int)size.X, (int)size.Y);
        }
    }

    /// <summary>Lays the text out again, for a subclass whose own setting has changed.</summary>
    protected void Refit()
    {
        Fit();
        Invalidate();
    }

    /// <summary>The fitting loop. An override that keeps no layout leaves the previous one in place.</summary>
    protected virtual void Fit() => FitFrom(FontSize);

    /// <summary>Fits the text as the overflow mode says, at no more than the given font size.</summary>
    protected void FitFrom(int fontSize)
    {
        var width = !ResizesWidth ? DrawingRect.Width : WidthLimit > 0 ? WidthLimit : Unlimited;
        var height = ResizesHeight ? Unlimited : DrawingRect.Height;
        var shrinks = Overflow != TextOverflow.Clamp && !ResizesHeight;
        Keep(shrinks ? Shrink(fontSize, width, height) : Wrap(fontSize, width, height));
    }

    /// <summary>Tries the text at a font size in an area, without changing the label; null without a font.</summary>
    protected TextLayout? Wrap(int fontSize, float width, float height) => Wrap(Text, fontSize, width, height);

    /// <summary>Makes a layout the printed one, and takes its size where the overflow mode says so.</summary>
    protected void Keep(TextLayout? layout)
    {
        if (Layout != layout)
        {
            spareLayout = Layout;
        }

        Layout = layout;
        if (layout is null)
        {
            return;
        }

        var around = SizeAround(layout);
        var size = new Vector2(ResizesWidth ? around.X : Width, ResizesHeight ? around.Y : Height);

        // An aspect ratio may answer with another size, which must not start the same exchange again.
        if (size != Size && size != sizeBeingTaken)
        {
            sizeBeingTaken = size;
            try
            {
                Resize((int)size.X, (int)size.Y);
                ApplyAnchors();
            }
            finally
            {
                sizeBeingTaken = null;
            }
        }
    }

    protected override void OnReshaped()
    {
        if (Size != sizeBeingTaken)
        {
            Refit();
        }
    }

    protected override void FitTo(Rect edges)
    {
        if (Overflow != TextOverflow.Clamp && !ResizesWidth && !ResizesHeight)
        {
            Overflow = TextOverflow.Shrink;
        }

        // On an axis that the text sizes, the free side follows the anchored one.
        var (left, right) = ResizesWidth ? Span(edges.Left, edges.Right, HasTarget(Left), Width) : (edges.Left, edges.Right);
        var (bottom, top) = ResizesHeight ? Span(edges.Bottom, edges.Top, HasTarget(Bottom), Height) : (edges.Bottom, edges.Top);
        base.FitTo(new Rect(left, bottom, right, top));

        static (float, float) Span(float low, float high, bool holdsLow, int length) =>
            holdsLow ? (low, low + length) : (high - length, high);
    }

    private TextLayout? Shrink(int fontSize, float width, float height)
    {
        var layout = Wrap(fontSize, width, height);
        while (layout is { Fits: false, FontSize: > ShrinkStep })
        {
            var smaller = layout.FontSize - ShrinkStep;
            spareLayout = layout;
            layout = Wrap(smaller, width, height);
        }

        return layout;
    }

    private TextLayout? Wrap(string text, int fontSize, float width, float height)
    {
        if (Font is null)
        {
            return null;
        }

        text = Case == TextCase.Custom && CustomCase is not null ? CustomCase(text) : text;
        var style = new TextStyle(Font, fontSize)
        {
            CharacterSpacing = CharacterSpacing,
            LineSpacing = LineSpacing,
            MaxLines = MaxLines,
            Ellipsis = Ellipsis,
        };
        var letters = scratchLetters ??= [];
        Markup.Read(text, ReadsTags, Case, letters);
        var layout = new LineBreaker(letters, text.Length, style, width, height, spareLayout).Break();
        spareLayout = null;
        return layout;
    }

    /// <summary>The size that holds a layout. It is even, so that a centred label has its edges on whole units.</summary>
    /// <remarks>
    /// It is rounded up from the printed size, never down to the nearest unit, so that a label that is then laid out in it breaks
    /// its lines where it did before and keeps its last letter inside.
    /// </remarks>
    private Vector2 SizeAround(TextLayout layout)
    {
        var share = Vector2.Max(DrawingRegion.Size, new Vector2(0.01f));
        var size = Vector2.Max(layout.Size / share, new Vector2(MinWidth, MinHeight));
        return 2 * new Vector2(MathF.Ceiling(size.X / 2), MathF.Ceiling(size.Y / 2));
    }
}
