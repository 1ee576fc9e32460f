namespace Tovek.Engine.Graphics;

/// <summary>What a renderer sends to bring its copy of a texture up to date.</summary>
/// <param name="Pixels">All the texture's pixels, top row first.</param>
/// <param name="Top">The first row to send.</param>
/// <param name="Bottom">The row below the last one to send.</param>
/// <param name="IsHandedOver">Whether the pixels are the renderer's to write over: those of a picture decoded from a
/// file, which the texture has let go of, as the renderer's copy is then the only one.</param>
/// <param name="Revision">The revision that the copy is of once they are sent.</param>
public readonly record struct PixelUpdate(byte[] Pixels, int Top, int Bottom, bool IsHandedOver, int Revision);
