using Tovek.Engine.Graphics;
using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.Overlay;

/// <summary>The look of the debug overlay. Its lengths are for a screen 720 pixels high, and follow the real one.</summary>
public sealed record OverlayStyle
{
    /// <summary>Without a font the controls show no text.</summary>
    public IFont? Font { get; init; }

    /// <summary>The largest size of a text; one that does not fit is printed smaller.</summary>
    public int FontSize { get; init; } = 20;

    public Color Text { get; init; } = Color.White;

    public Color Face { get; init; } = Color.FromRgb(0x4a4a4a);

    /// <summary>The edge under a button, which also serves as a slider's track.</summary>
    public Color Lip { get; init; } = Color.FromRgb(0x2a2a2a);

    /// <summary>A slider's knob and the track behind it.</summary>
    public Color Accent { get; init; } = Color.White;

    public float CornerRadius { get; init; } = 14;

    public float LipHeight { get; init; } = 4;
}
