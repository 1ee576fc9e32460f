/*
 * Collects the controls that frame hooks declare through Label, Button and Slider, and lets the
 * pointer operate them. Two buffers take turns: declarations fill one, while the pointer methods
 * and the painter use the other. FinishFrame swaps them, so a control can be pressed only after
 * the frame that declared it has finished. A press is remembered by its area alone and looked up
 * again among the controls now shown.
 */
using System;
using System.Collections.Generic;
using System.Drawing;
using System.Numerics;
using System.Runtime.InteropServices;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Overlay;

/// <summary>Developer controls in front of every scene, each shown for as long as a frame hook keeps declaring it.</summary>
public sealed class DebugOverlay : IPointerOverlay
{
    private readonly Stage stage;
    private readonly OverlayPainter painter;
    private Declarations declared = new();
    private Declarations shown = new();
    private RectangleF? pressedArea;
    /// <summary>
    /// Starts with a null style, which differs from the default Style, so the first frame is
    /// painted even when it declares nothing.
    /// </summary>
    private (OverlayStyle?, int Width, int Height, int GlyphGeneration, int Pressed) painted;

    internal DebugOverlay(Stage stage)
    {
        this.stage = stage;
        painter = new OverlayPainter(stage, DrawList);
    }

    public OverlayStyle Style { get; set; } = new();

    /// <summary>What the last frame declared, from back to front.</summary>
    public IReadOnlyList<OverlayControl> Controls => shown.Controls;

    /// <summary>The picture of the last frame, which goes in front of the scene's.</summary>
    public DrawList DrawList { get; } = new();

    // A control has no identity from one frame to the next but its place.
    private int PressedIndex => pressedArea is null ? -1 : IndexOfLast(control => control.Area == pressedArea);

    public void Label(RectangleF area, string text) => declared.Add(new(OverlayControlKind.Label, area, text), null);

    public void Button(RectangleF area, string text, Action click) =>
        declared.Add(new(OverlayControlKind.Button, area, text), _ => click());

    /// <summary>
    /// Equal bounds give 0 instead of a division by zero. From 10 to 20, a value of 15 is stored as
    /// 0.5, and a drag to 0.75 calls change with 17.5.
    /// </summary>
    public void Slider(RectangleF area, float value, float min, float max, Action<float> change) => declared.Add(
        new(OverlayControlKind.Slider, area, Fraction: min == max ? 0 : Math.Clamp((value - min) / (max - min), 0, 1)),
        fraction => change(float.Lerp(min, max, fraction)));

    bool IPointerOverlay.TryPress(Vector2 pixel)
    {
        var hit = IndexOfLast(control => control.Area.Contains(pixel.X, pixel.Y));
        pressedArea = hit < 0 ? null : shown.Controls[hit].Area;
        // A slider follows the press at once, without waiting for a drag.
        Slide(pixel);
        return hit >= 0;
    }

    void IPointerOverlay.Drag(Vector2 pixel) => Slide(pixel);

    void IPointerOverlay.Release(Vector2? pixel)
    {
        // Must be read before pressedArea is cleared, since it is derived from it.
        var index = PressedIndex;
        pressedArea = null;
        if (index >= 0 && shown.Controls[index] is { Kind: OverlayControlKind.Button } button
            && pixel is { } point && button.Area.Contains(point.X, point.Y))
        {
            Operate(index, 0);
        }
    }

    /// <summary>Shows what this frame has declared, and paints it unless the picture would be the same.</summary>
    internal void FinishFrame()
    {
        // Compares only what can be seen; the buffers are swapped regardless, so an unchanged
        // picture still gets this frame's callbacks.
        var isSame = CollectionsMarshal.AsSpan(declared.Controls).SequenceEqual(CollectionsMarshal.AsSpan(shown.Controls));
        (shown, declared) = (declared, shown);
        declared.Clear();

        var look = (Style, stage.Screen.Width, stage.Screen.Height, stage.Compositor.Glyphs.Generation, PressedIndex);
        if (!isSame || look != painted)
        {
            painted = look;
            painter.Paint(shown.Controls, Style, PressedIndex);
        }
    }

    /// <summary>
    /// Searches from the back of the list, so the control declared last wins where several overlap;
    /// labels let the press through.
    /// </summary>
    private int IndexOfLast(Predicate<OverlayControl> match) =>
        shown.Controls.FindLastIndex(control => control.Kind != OverlayControlKind.Label && match(control));

    private void Slide(Vector2 pixel)
    {
        if (PressedIndex is >= 0 and var index && shown.Controls[index] is { Kind: OverlayControlKind.Slider, Area: var area })
        {
            // With an area from x 100 and 200 wide, pixel 150 gives 0.25; positions beyond either
            // end are clamped to 0 or 1.
            Operate(index, Math.Clamp((pixel.X - area.X) / area.Width, 0, 1));
        }
    }

    private void Operate(int index, float fraction) => Guard.Run(() => shown.Effects[index]?.Invoke(fraction));

    /// <summary>
    /// Keeps two lists in step: the effect at an index belongs to the control at that index, and is
    /// null for a label.
    /// </summary>
    private sealed class Declarations
    {
        public List<OverlayControl> Controls { get; } = [];

        public List<Action<float>?> Effects { get; } = [];

        public void Add(OverlayControl control, Action<float>? effect)
        {
            Controls.Add(control);
            Effects.Add(effect);
        }

        public void Clear()
        {
            Controls.Clear();
            Effects.Clear();
        }
    }
}
