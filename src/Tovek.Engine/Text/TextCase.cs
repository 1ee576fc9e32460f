namespace Tovek.Engine.Text;

/// <summary>The case in which a label prints its text.</summary>
public enum TextCase
{
    AsWritten,
    Upper,
    Lower,

    /// <summary>Whatever the label's own function makes of it.</summary>
    Custom = 255,
}
