/*
 * Draws the shared workload's squares in one sprite batch a frame, as the baseline for the
 * engine's loop. Update asks the meter whether to go on and exits once it has enough frames; Draw
 * then places the squares by the frame number that the meter has just advanced.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pathwick.WindowBenchmark;

/// <summary>The workload drawn with nothing but MonoGame's sprite batch.</summary>
internal sealed class BareLoop : Game
{
    private readonly Meter meter = new("bare");

    public BareLoop()
    {
        // The manager registers itself with the game, which also disposes of it.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        // With no fixed step and no wait for the vertical retrace, a frame lasts as long as its
        // work does.
        IsFixedTimeStep = false;
        InactiveSleepTime = default;
    }

    /// <summary>
    /// Made on first use, because the graphics device does not exist yet in the constructor.
    /// </summary>
    private SpriteBatch Batch => field ??= new SpriteBatch(GraphicsDevice);

    private Texture2D Square => field ??= PaintSquare();

    protected override void Update(GameTime gameTime)
    {
        if (!meter.BeginFrame())
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        // The batch places a texture by its top left corner, so half a side is taken off to centre
        // it.
        var shift = Workload.Sway(meter.Frame) - new System.Numerics.Vector2(Workload.Side / 2);
        GraphicsDevice.Clear(Color.Black);
        Batch.Begin();
        foreach (var center in Workload.Centers)
        {
            Batch.Draw(Square, center + shift, Color.White);
        }

        Batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // The base call presents the picture, so the first frame is marked only after it.
        meter.FirstPictureShown();
    }

    private Texture2D PaintSquare()
    {
        var square = new Texture2D(GraphicsDevice, Workload.Side, Workload.Side);
        square.SetData(Workload.Pixels);
        return square;
    }
}
