using System;

namespace Tovek.Engine.Text;

/// <summary>A variation that is derived from a font's own outlines.</summary>
[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}
