namespace Tovek.Engine.Text.Fonts;

/// <summary>The picture of one character.</summary>
/// <param name="Left">Pixels from the pen rightward to the picture's left edge.</param>
/// <param name="Top">Pixels from the baseline upward to the picture's top edge.</param>
/// <param name="Width">The number of columns.</param>
/// <param name="Height">The number of rows.</param>
/// <param name="Coverage">How much ink each pixel holds, top row first.</param>
public readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage);
