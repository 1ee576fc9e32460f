using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>A layout placed in an area whose y runs upward.</summary>
/// <param name="layout">The lines.</param>
/// <param name="area">Where they go.</param>
/// <param name="alignment">The share of the spare room that lies to their left and below them.</param>
/// <param name="justified">Whether wrapped lines are stretched to the area's width.</param>
internal readonly struct TextBlock(TextLayout layout, Rect area, Vector2 alignment, bool justified = false)
{
    private const float CaretWidth = 2;

    public TextStyle Style => layout.Style;

    public List<TextLine> Lines { get; } = justified ? Justify(layout.Lines, area.Width) : layout.Lines;

    private float Top => area.Top - (area.Height - Style.HeightOf(Lines.Count)) * (1 - alignment.Y);

    /// <summary>The beginning of a line's baseline.</summary>
    public Vector2 Origin(int line) => new(LeftOf(line), MiddleOf(line) - Style.Font.Midline * Style.Size);

    public int IndexAt(Vector2 point)
    {
        var nearest = 0;
        for (var line = 1; line < Lines.Count; line++)
        {
            nearest = Math.Abs(MiddleOf(line) - point.Y) < Math.Abs(MiddleOf(nearest) - point.Y) ? line : nearest;
        }

        return Lines[nearest].IndexAt(point.X - LeftOf(nearest));
    }

    public Rect CaretAt(int index)
    {
        var line = Lines.FindIndex(line => index < line.EndIndex || (index == line.EndIndex && !line.IsWrapped));
        line = line < 0 ? Lines.Count - 1 : line;

        // Blanks may hang over the edge, but the caret does not follow them out.
        var x = Math.Min(Lines[line].CaretX(index), area.Right - LeftOf(line));
        return Stretch(line, x - CaretWidth / 2, x + CaretWidth / 2);
    }

    public IEnumerable<Rect> Selection(int start, int end)
    {
        var block = this;
        return Lines.Select((line, i) => block.Stretch(i, line.CaretX(Math.Min(start, end)), line.CaretX(Math.Max(start, end))))
            .Where(stretch => stretch.Width > 0);
    }

    private static List<TextLine> Justify(List<TextLine> lines, float width)
    {
        var justified = new List<TextLine>(lines.Count);
        foreach (var line in lines)
        {
            justified.Add(line.Justified(width));
        }

        return justified;
    }

    private float LeftOf(int line) => area.Left + (area.Width - Lines[line].Width) * alignment.X;

    private float MiddleOf(int line) => Top - line * Style.LinePitch - Style.LineHeight / 2;

    private Rect Stretch(int line, float from, float to) =>
        new Rect(from, -Style.LineHeight / 2, to, Style.LineHeight / 2).Shifted(new Vector2(LeftOf(line), MiddleOf(line)));
}
