using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Text.Fonts;
using Tovek.Engine.Text.Typesetting;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Text;

/// <summary>A widget that prints a text, laid out anew inside every change of the text, the size or a setting.</summary>
public partial class Label : Widget
{
    public const int LargestFontSize = 256;

    private const float ItalicSlant = 0.2f;
    private const float BoldWideningPerSize = 0.03f;

    private static readonly Vector2[] Diagonals = [new(1, -1), new(-1, 1), new(1, 1), new(-1, -1)];

    private static readonly Dictionary<TextEffect, Vector2[]> EffectDirections = new()
    {
        [TextEffect.None] = [],
        [TextEffect.Shadow] = [Diagonals[0]],
        [TextEffect.Outline] = Diagonals,
        [TextEffect.EightWayOutline] = [.. Diagonals, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY],
    };

    private int printedGeneration;

    /// <summary>The text as it was given, with its tags; null counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => SetAndFit(ref field, value ?? "");
    } = "";

    /// <summary>Without a font the label measures and prints nothing.</summary>
    public IFont? Font
    {
        get;
        set => SetAndFit(ref field, value);
    }

    /// <summary>The size of the em square in UI units. A line is a quarter higher.</summary>
    public int FontSize
    {
        get;
        set => SetAndFit(ref field, Math.Clamp(value, 0, LargestFontSize));
    } = 16;

    public FontStyle FontStyle
    {
        get;
        set => SetVisual(ref field, value);
    }

    public TextAlignment Alignment
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>0 means any number.</summary>
    public int MaxLines
    {
        get;
        set => SetAndFit(ref field, value);
    }

    public bool IsMultiLine => MaxLines != 1;

    public float CharacterSpacing
    {
        get;
        set => SetAndFit(ref field, value);
    }

    public float LineSpacing
    {
        get;
        set => SetAndFit(ref field, value);
    }

    public TextOverflow Overflow
    {
        get;
        set => SetAndFit(ref field, value);
    }

    /// <summary>Where the text wraps in the modes that resize the width; 0 means nowhere.</summary>
    public int WidthLimit
    {
        get;
        set => SetAndFit(ref field, value);
    }

    /// <summary>Whether text that is cut off ends in an ellipsis.</summary>
    public bool Ellipsis
    {
        get;
        set => SetAndFit(ref field, value);
    }

    public TextEffect Effect
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Color EffectColor
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.Black;

    /// <summary>How far the effect reaches; a shadow falls to the right and downward.</summary>
    public Vector2 EffectDistance
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    public bool UsesGradient
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The shading of each line while <see cref="UsesGradient"/> is set.</summary>
    public Gradient Gradient
    {
        get;
        set => SetVisual(ref field, value);
    } = new(Bottom: new Color(0.7f, 0.7f, 0.7f), Top: Color.White);

    public TextCase Case
    {
        get;
        set => SetAndFit(ref field, value);
    }

    /// <summary>What <see cref="TextCase.Custom"/> does to the text.</summary>
    public Func<string, string>? CustomCase
    {
        get;
        set => SetAndFit(ref field, value);
    }

    /// <summary>Whether <c>&lt;tint RRGGBB&gt;</c> and <c>&lt;/tint&gt;</c> colour a span. Off for outside text.</summary>
    public bool ReadsTags
    {
        get;
        set => SetAndFit(ref field, value);
    } = true;

    /// <summary>Carried along without effect, because text is always rasterised at its printed size.</summary>
    public Sharpening Sharpening { get; set; } = Sharpening.OnDesktop;

    /// <summary>Carried along without effect, because fonts have no picture symbols.</summary>
    public bool ReadsSymbols { get; set; } = true;

    protected override bool SnapsToPixels => true;

    private protected override bool IsOutdated => printedGeneration != Glyphs.Generation;

    private static GlyphCache Glyphs => Stage.Compositor.Glyphs;

    /// <summary>The layout in its place in the widget's own space.</summary>
    private TextBlock? Block
    {
        get
        {
            var anchor = Pivot.Offset();
            anchor.X = Alignment switch
            {
                TextAlignment.ByPivot => anchor.X,
                TextAlignment.Center => 0.5f,
                TextAlignment.Right => 1,
                _ => 0,
            };
            return Layout is null ? null : new TextBlock(Layout, DrawingRect, anchor, Alignment == TextAlignment.Justified);
        }
    }

    /// <summary>The index in the text of the caret position nearest to a point of the label's own space.</summary>
    public int IndexAt(Vector2 point) => Block?.IndexAt(point) ?? 0;

    /// <summary>The caret before the character at an index, in the label's own space.</summary>
    public Rect CaretAt(int index) => Block?.CaretAt(index) ?? default;

    /// <summary>What a selection between two indices covers, line by line, in the label's own space.</summary>
    public IEnumerable<Rect> SelectionBetween(int start, int end) => Block?.Selection(start, end) ?? [];

    /// <summary>From which index a single line must show a longer text for the caret to be in view.</summary>
    /// <param name="text">The whole text.</param>
    /// <param name="caret">The caret's index in it.</param>
    /// <param name="offset">The previous answer, which is kept while it will do.</param>
    public int OffsetShowing(string text, int caret, int offset = 0)
    {
        caret = Math.Clamp(caret, 0, text.Length);
        offset = Math.Clamp(offset, 0, caret);
        while (offset > 0 && HasRoomFor(text[(offset - 1)..]))
        {
            offset--;
        }

        while (offset < caret && (char.IsLowSurrogate(text[offset]) || !HasRoomFor(text[offset..caret])))
        {
            offset++;
        }

        return offset;

        bool HasRoomFor(string part) => !(Wrap(part, FontSize, Unlimited, Unlimited)?.Lines[0].EndX > DrawingRect.Width);
    }

    protected override void Fill(Geometry geometry)
    {
        printedGeneration = Glyphs.Generation;
        if (Block is not { } block)
        {
            return;
        }

        var printer = new TextPrinter(Glyphs, block, PixelsPerUnit)
        {
            Slant = (FontStyle & FontStyle.Italic) != 0 ? ItalicSlant : 0,
            Widening = (FontStyle & FontStyle.Bold) != 0 ? BoldWideningPerSize * block.Style.Size : 0,
        };
        foreach (var direction in EffectDirections[Effect])
        {
            printer.PrintCopy(geometry, direction * EffectDistance, EffectColor);
        }

        printer.Print(geometry, DrawingColor, UsesGradient ? Gradient : null);
    }

    private void SetAndFit<T>(ref T stored, T value)
    {
        if (SetVisual(ref stored, value))
        {
            Refit();
        }
    }
}
