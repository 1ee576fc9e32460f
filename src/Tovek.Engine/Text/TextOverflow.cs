namespace Tovek.Engine.Text;

/// <summary>How a label and a text of another size come to terms.</summary>
public enum TextOverflow
{
    /// <summary>The font gets smaller until the text fits.</summary>
    Shrink,

    /// <summary>What does not fit is cut off.</summary>
    Clamp,

    /// <summary>The label takes the width and the height of the text.</summary>
    ResizeFreely,

    /// <summary>The label keeps its width and takes the height of the text.</summary>
    ResizeHeight,

    /// <summary>The label takes the width of the text, whose font gets smaller if it is too high.</summary>
    ResizeWidth,
}
