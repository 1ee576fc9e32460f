using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Text.Typesetting;

namespace Tovek.Engine.Overlay;

/// <summary>Turns the overlay's controls into quads, in a space of pixels whose y runs upward from the screen's top.</summary>
internal sealed class OverlayPainter(Stage stage, DrawList list)
{
    private const float StyleScreenHeight = 720;
    private const float Padding = 6;
    private const float TrackHeight = 8;
    private const float KnobSize = 22;
    private const int DiscSize = 64;

    private Texture Disc => field ??= PaintDisc();

    private float Scale => stage.Screen.Height / StyleScreenHeight;

    public void Paint(List<OverlayControl> controls, OverlayStyle style, int pressedIndex)
    {
        var screen = new Rect(0, 0, stage.Screen.Width, stage.Screen.Height);
        foreach (var (index, control) in controls.Index())
        {
            var area = new Rect(
                Vector2.Round(new Vector2(control.Area.Left, -control.Area.Bottom)),
                Vector2.Round(new Vector2(control.Area.Right, -control.Area.Top)));
            var geometry = new Geometry();
            switch (control.Kind)
            {
                case OverlayControlKind.Button:
                    AddButton(geometry, area, control.Text, style, index == pressedIndex);
                    break;
                case OverlayControlKind.Slider:
                    AddSlider(geometry, area, control.Fraction, style);
                    break;
                default:
                    AddText(geometry, area, control.Text, style, Vector2.UnitY, keepLines: true);
                    break;
            }

            geometry.Measure();
            list.Add(geometry, Matrix3x2.CreateScale(1, -1), alpha: 1, screen);
        }

        list.Finish();
    }

    private static Texture PaintDisc()
    {
        const float Radius = DiscSize / 2f;
        var pixels = new Color[DiscSize * DiscSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var distance = new Vector2(i % DiscSize + 0.5f - Radius, i / DiscSize + 0.5f - Radius).Length();
            pixels[i] = Color.White with { A = Math.Clamp(Radius + 0.5f - distance, 0, 1) };
        }

        return Texture.FromPixels(DiscSize, DiscSize, pixels);
    }

    private void AddButton(Geometry geometry, Rect area, string text, OverlayStyle style, bool isPressed)
    {
        var lip = new Vector2(0, MathF.Round(style.LipHeight * Scale));
        var sunk = new Rect(area.Min, area.Max - lip);
        var face = isPressed ? sunk : sunk.Shifted(lip);
        AddRounded(geometry, sunk, style.CornerRadius * Scale, style.Lip);
        AddRounded(geometry, face, style.CornerRadius * Scale, style.Face);
        AddText(geometry, face.Shrunk(new Vector2(Padding * Scale)), text, style, new Vector2(0.5f));
    }

    // The knob rests on the foot of the slider's area, so that a label written above the slider stays clear of it
    // on a tall screen, where the text grows and the area does not.
    private void AddSlider(Geometry geometry, Rect area, float fraction, OverlayStyle style)
    {
        var knobSize = KnobSize * Scale;
        var middle = new Vector2(area.Center.X, Math.Min(area.Center.Y, area.Bottom + knobSize / 2));
        var track = Rect.Around(middle, new Vector2(area.Width, TrackHeight * Scale));
        var knob = Rect.Around(new Vector2(float.Lerp(area.Left, area.Right, fraction), middle.Y), new Vector2(knobSize));
        AddRounded(geometry, track, track.Height, style.Lip);
        AddRounded(geometry, track.Part(new Rect(0, 0, fraction, 1)), track.Height, style.Accent);
        AddRounded(geometry, knob, knob.Height, style.Accent);
    }

    // A label, such as a value beside a slider, keeps its lines and is printed smaller where one is too long for its
    // width, as a wrapped line would run into the controls under it; a button's text wraps within its face.
    private void AddText(Geometry geometry, Rect area, string text, OverlayStyle style, Vector2 alignment, bool keepLines = false)
    {
        var label = new Label { ReadsTags = false, FontSize = (int)MathF.Round(style.FontSize * Scale), Text = text };
        if (keepLines)
        {
            label.MaxLines = text.Split('\n').Length;
        }

        label.Resize((int)area.Width, (int)area.Height);
        label.Font = style.Font;
        if (label.Layout is { } layout)
        {
            new TextPrinter(stage.Compositor.Glyphs, new TextBlock(layout, area, alignment), 1).Print(geometry, style.Text);
        }
    }

    // The quarters of the disc are the corners, and its middle row and column are stretched between them.
    private void AddRounded(Geometry geometry, Rect area, float radius, Color color)
    {
        var inner = area.Shrunk(new Vector2(Math.Min(radius, Math.Min(area.Width, area.Height) / 2)));
        ReadOnlySpan<Vector2> cuts = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<float> sources = [0, 0.5f, 0.5f, 1];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var place = new Rect(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
            geometry.AddQuad(Disc, place, new Rect(sources[x], sources[y], sources[x + 1], sources[y + 1]), color);
        }
    }
}
