/*
 * Redraws one captured frame's batches through bare MonoGame while a meter counts the frames.
 * LoadContent must run before Draw: it makes the textures, the effect and one index array that the
 * batches share, and brings pictures and corner colours to premultiplied form. After that, Update
 * asks the meter whether to go on, Draw issues one call per batch, and EndDraw reports back to the
 * meter.
 */
using System.Linq;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pathwick.WindowBenchmark;

/// <summary>The quads of one frame of the app, drawn again and again with nothing but MonoGame: one draw call per batch.</summary>
internal sealed class ReplayLoop : Game
{
    /// <summary>
    /// Twenty bytes a corner: position at 0, packed colour at 8, texture coordinate at 12. The
    /// corner struct in the dump must keep this layout.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly Meter meter = new("replay");
    private readonly QuadDump dump;
    private Texture2D[] textures = [];
    private SpriteEffect? effect;
    private int[] indices = [];
    private RasterizerState? clipping;

    public ReplayLoop(QuadDump dump)
    {
        this.dump = dump;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = dump.Width,
            PreferredBackBufferHeight = dump.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        // With the fixed step and the wait for vertical retrace both off, frames follow one
        // another without pause; a zero sleep time keeps that true for an inactive window.
        IsFixedTimeStep = false;
        InactiveSleepTime = default;
    }

    protected override void LoadContent()
    {
        effect = new SpriteEffect(GraphicsDevice);
        clipping = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };
        textures = [.. dump.Pictures.Select(Upload)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        // Six indices per quad of four corners, enough for the largest batch; smaller ones use the
        // front part. Quad 1 (i = 6 to 11) gives 4, 5, 6, 4, 6, 7.
        indices = [.. Enumerable.Range(0, dump.Batches.Max(batch => batch.Corners.Length) / 4 * 6).Select(i => i / 6 * 4 + triangles[i % 6])];

        // The device takes premultiplied colours only, as the engine's renderer gives it.
        foreach (var batch in dump.Batches.Where(batch => !dump.Pictures[batch.Picture].IsPremultiplied))
        {
            for (var i = 0; i < batch.Corners.Length; i++)
            {
                // Writes into the dump's own array, so running this twice over one dump would
                // darken the colours twice.
                batch.Corners[i] = batch.Corners[i] with { Color = Premultiply(batch.Corners[i].Color) };
            }
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (!meter.BeginFrame(dump.QuadCount))
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        var shift = Workload.Sway(meter.Frame);
        var device = GraphicsDevice;
        device.Clear(Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Must be set before Apply, which hands the matrix to the device. Only the quads move; the
        // scissor rectangles below stay put.
        effect!.TransformMatrix = Matrix.CreateTranslation(shift.X, shift.Y, 0);
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in dump.Batches)
        {
            var clip = batch.Clip;
            device.ScissorRectangle = new Rectangle((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
            device.Textures[0] = textures[batch.Picture];
            // Four corners make two triangles, hence half the corner count: 8 corners give 4
            // triangles from 12 indices.
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, batch.Corners, 0, batch.Corners.Length, indices, 0, batch.Corners.Length / 2, Layout);
        }
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the meter hears of it only afterwards.
        base.EndDraw();
        meter.FirstPictureShown();
    }

    private static uint Premultiply(uint color)
    {
        var alpha = color >> 24;
        // The shift binds last, after the division has rounded down: 0x80FF4000 becomes
        // 0x80802000.
        uint Channel(int shift) => ((color >> shift) & 0xff) * alpha / 255 << shift;
        return (alpha << 24) | Channel(16) | Channel(8) | Channel(0);
    }

    private Texture2D Upload(QuadDump.Picture picture)
    {
        var pixels = picture.Bytes.ToArray();
        if (!picture.IsPremultiplied)
        {
            for (var i = 0; i < pixels.Length; i += 4)
            {
                for (var channel = 0; channel < 3; channel++)
                {
                    pixels[i + channel] = (byte)(pixels[i + channel] * pixels[i + 3] / 255);
                }
            }
        }

        var texture = new Texture2D(GraphicsDevice, picture.Width, picture.Height);
        texture.SetData(pixels);
        return texture;
    }
}
