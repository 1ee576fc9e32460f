using System.Numerics;
using System.Runtime.InteropServices;

namespace Tovek.Engine.Graphics;

/// <summary>A corner of a quad, laid out so that a graphics device can take it as it is.</summary>
/// <param name="Position">Pixels from the top left of the screen.</param>
/// <param name="Color">As <see cref="Graphics.Color.Pack"/> gives it; premultiplied when the texture is.</param>
/// <param name="TextureCoordinate">From 0 to 1, from the top left of the texture.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, uint Color, Vector2 TextureCoordinate);
