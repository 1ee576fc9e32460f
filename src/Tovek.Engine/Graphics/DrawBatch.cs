namespace Tovek.Engine.Graphics;

/// <summary>Consecutive quads of a draw list that take one draw call.</summary>
/// <param name="Texture">What the quads show; whether it is premultiplied decides how they are blended.</param>
/// <param name="Clip">Where they are cut, in whole pixels from the top left of the screen and never beyond it.</param>
/// <param name="FirstQuad">The index of the first quad in the list.</param>
/// <param name="QuadCount">The number of quads.</param>
public readonly record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);
