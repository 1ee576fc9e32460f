using System.Drawing;

namespace Tovek.Engine.Overlay;

/// <summary>One control of the debug overlay, as far as it can be seen.</summary>
/// <param name="Kind">What it is.</param>
/// <param name="Area">Where it is, in pixels from the top left of the screen.</param>
/// <param name="Text">What a label or a button says.</param>
/// <param name="Fraction">Where a slider's knob stands, from 0 to 1.</param>
public readonly record struct OverlayControl(OverlayControlKind Kind, RectangleF Area, string Text = "", float Fraction = 0);
