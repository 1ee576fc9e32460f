using System;
using System.Linq;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tovek.Engine.Graphics;
using Color = Tovek.Engine.Graphics.Color;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>Draws lists of quads, one in front of the other, with a draw call for each batch.</summary>
internal sealed class Renderer(GraphicsDevice device, params DrawList[] lists) : IDisposable
{
    private readonly QuadBuffer[] buffers = [.. lists.Select(list => new QuadBuffer(device, list))];
    private readonly TextureStore textures = new(device);
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // On OpenGL a sampler's highest level is the smallest one used. Smaller ones would mix an atlas's regions across
    // their gutters.
    private const int SmallestLevel = 2;

    // A copy leaves out fewer levels than that, as a highest level of none would lift the limit altogether.
    private const int MostSkipped = SmallestLevel - 1;

    // One for each number of levels that a copy leaves out, so that its smallest level stays the texture's own.
    private readonly SamplerState[] samplers = [.. Enumerable.Range(0, MostSkipped + 1).Select(skipped => new SamplerState
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,

        // Leaning on the larger level keeps shrunk art crisp.
        MipMapLevelOfDetailBias = -0.7f,
        MaxMipLevel = SmallestLevel - skipped,
    })];

    /// <summary>Whether any list has changed since it was drawn.</summary>
    public bool IsStale => Array.Exists(buffers, buffer => buffer.IsStale);

    public void Draw(Color background)
    {
        device.Clear(ClearOptions.Target, new Vector4(background.R, background.G, background.B, 1), 0, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var buffer in buffers)
        {
            buffer.Bind();
            for (var i = 0; i < buffer.List.Batches.Count; i++)
            {
                Draw(buffer.List.Batches[i], buffer.List.PixelsPerUnit);
            }
        }

        textures.EndFrame();
    }

    /// <summary>Lets go, once the new scene has settled, of the textures' copies that it has not drawn.</summary>
    public void SceneChanged() => textures.SceneChanged();

    public void Dispose()
    {
        Array.ForEach(buffers, buffer => buffer.Dispose());
        textures.Dispose();
        effect.Dispose();
        clipping.Dispose();
        Array.ForEach(samplers, sampler => sampler.Dispose());
    }

    private void Draw(DrawBatch batch, float pixelsPerUnit)
    {
        if (batch.Texture.IsDestroyed)
        {
            return;
        }

        var clip = batch.Clip;
        device.ScissorRectangle = new Rectangle((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
        var copy = textures.CopyOf(batch.Texture, batch.Texture.LevelsBeyondSight(pixelsPerUnit, MostSkipped));
        device.SamplerStates[0] = samplers[copy.Skipped];
        device.Textures[0] = copy;
        device.DrawIndexedPrimitives(
            PrimitiveType.TriangleList, 0, batch.FirstQuad * QuadBuffer.IndicesPerQuad, batch.QuadCount * 2);
    }
}
