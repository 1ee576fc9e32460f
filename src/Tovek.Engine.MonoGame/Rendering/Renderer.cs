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

    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,

        // Leaning on the larger level keeps shrunk art crisp.
        MipMapLevelOfDetailBias = -0.7f,

        // On OpenGL this is the smallest level used. Smaller ones would mix an atlas's regions across their gutters.
        MaxMipLevel = 2,
    };

    /// <summary>Whether any list has changed since it was drawn.</summary>
    public bool IsStale => Array.Exists(buffers, buffer => buffer.IsStale);

    public void Draw(Color background)
    {
        device.Clear(ClearOptions.Target, new Vector4(background.R, background.G, background.B, 1), 0, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = sampler;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var buffer in buffers)
        {
            buffer.Bind();
            for (var i = 0; i < buffer.List.Batches.Count; i++)
            {
                Draw(buffer.List.Batches[i]);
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
        sampler.Dispose();
    }

    private void Draw(DrawBatch batch)
    {
        if (batch.Texture.IsDestroyed)
        {
            return;
        }

        var clip = batch.Clip;
        device.ScissorRectangle = new Rectangle((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
        device.Textures[0] = textures.CopyOf(batch.Texture);
        device.DrawIndexedPrimitives(
            PrimitiveType.TriangleList, 0, batch.FirstQuad * QuadBuffer.IndicesPerQuad, batch.QuadCount * 2);
    }
}
