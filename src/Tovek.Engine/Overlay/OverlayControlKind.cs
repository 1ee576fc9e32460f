namespace Tovek.Engine.Overlay;

/// <summary>What the debug overlay can show.</summary>
public enum OverlayControlKind
{
    Label,
    Button,
    Slider,
}
