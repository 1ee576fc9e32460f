using System;
using System.Diagnostics;
using System.Threading.Tasks;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame.Native;
using Tovek.Engine.MonoGame.Rendering;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.MonoGame;

/// <summary>The window, whose loop turns the frames of a stage and draws those that look new.</summary>
internal sealed class StageWindow : Game
{
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;

    // A window that is resized as it opens, as the back buffer's size asks, may show its first pictures at its old
    // size where no window manager tells the driver of the change; drawing every frame for a while after the first
    // one puts the whole picture on screen whatever the driver knew then.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(1);

    private readonly WindowSettings settings;
    private readonly Stage stage;
    private readonly GraphicsDeviceManager graphics;
    private readonly EventRelay events;
    private readonly FramePacer pacer = new();
    private readonly Task firstFrame;
    private Renderer? renderer;
    private bool hasDrawn;
    private long firstDrawnAt;

    private bool IsSettling => !hasDrawn || Stopwatch.GetElapsedTime(firstDrawnAt) < SettlingTime;

    /// <param name="firstFrame">The stage's first frame, which runs elsewhere while the window opens.</param>
    public StageWindow(WindowSettings settings, Stage stage, Task firstFrame)
    {
        (this.settings, this.stage, this.firstFrame) = (settings, stage, firstFrame);
        events = new EventRelay(stage);
        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = settings.Width,
            PreferredBackBufferHeight = settings.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = settings.IsPaced,
        };
        Window.Title = settings.Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetMinimumSize(Window.Handle, MinimumWidth, MinimumHeight);

        // From here on the stage belongs to this thread; a failure of its first frame ends the program as it would here.
        firstFrame.GetAwaiter().GetResult();
        renderer = new Renderer(GraphicsDevice, stage.Compositor.DrawList, stage.Overlay.DrawList);
        stage.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void Update(GameTime gameTime)
    {
        var backBuffer = GraphicsDevice.PresentationParameters;
        stage.Screen.Resize(backBuffer.BackBufferWidth, backBuffer.BackBufferHeight);
        events.Relay();
        stage.RunFrame();

        // MonoGame takes back the voices of finished sounds here.
        base.Update(gameTime);
        if (stage.IsQuitting)
        {
            Exit();
        }
        else if (events.IsMinimized || !(events.NeedsRepaint || renderer is { IsStale: true } || IsSettling))
        {
            SuppressDraw();
            FinishFrame();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        events.NeedsRepaint = false;
        renderer?.Draw(settings.Background);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn)
        {
            hasDrawn = true;
            firstDrawnAt = Stopwatch.GetTimestamp();
            Log.Info($"The window is open at {stage.Screen.Width} x {stage.Screen.Height}");
        }

        FinishFrame();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            stage.Scenes.Loaded -= OnSceneLoaded;
            events.Dispose();
            renderer?.Dispose();
            graphics.Dispose();
        }

        base.Dispose(disposing);
    }

    private void OnSceneLoaded(string scene) => renderer?.SceneChanged();

    private void FinishFrame()
    {
        if (settings.IsPaced)
        {
            pacer.FinishFrame(Display.RefreshPeriod(Window.Handle));
        }
    }
}
