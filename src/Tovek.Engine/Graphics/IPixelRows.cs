using System;

namespace Tovek.Engine.Graphics;

/// <summary>Takes a picture's pixels a row at a time, four bytes each, from the top row down.</summary>
public interface IPixelRows
{
    /// <summary>Where row <paramref name="y"/> is to be written, the picture's width long.</summary>
    Span<byte> Row(int y);

    /// <summary>Row <paramref name="y"/> has been written where <see cref="Row"/> said.</summary>
    void Written(int y);
}
