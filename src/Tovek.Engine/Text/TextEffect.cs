namespace Tovek.Engine.Text;

/// <summary>What a label prints behind its text.</summary>
public enum TextEffect
{
    None,
    Shadow,
    Outline,
    EightWayOutline,
}
