using System;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Microsoft.Xna.Framework.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame.Audio;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.MonoGame.Native;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.MonoGame;

/// <summary>Runs a stage in a window of the desktop, with its sound, clipboard and fonts.</summary>
public static class DesktopHost
{
    /// <summary>Opens the window and returns once it has been closed or the stage has quit.</summary>
    /// <param name="settings">How the window opens.</param>
    /// <param name="services">What the stage needs besides that which the host brings.</param>
    /// <param name="begin">Puts the first objects or scenes on the stage, before its first frame; it runs on a worker, as
    /// does that frame, while the window opens.</param>
    /// <returns>The exit code of the program.</returns>
    public static int Run(WindowSettings settings, StageServices services, Action<Stage> begin)
    {
        if (!Display.TryConnect())
        {
            return Refuse("no display was found");
        }

        try
        {
            Show(settings, services, begin);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Refuse("the display offers no OpenGL");
        }

        int Refuse(string reason)
        {
            services.Log.Write(LogSeverity.Error, $"{settings.Title} cannot open its window: {reason}");
            return 1;
        }
    }

    private static void Show(WindowSettings settings, StageServices services, Action<Stage> begin)
    {
        using var speaker = new Speaker();
        using var stage = new Stage(services with
        {
            SoundOutput = speaker,
            Clipboard = new SystemClipboard(),
            Assets = new AssetFolder(file => new TrueTypeFont(file)) { Root = services.Assets.Root },
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var termination = QuitOn(PosixSignal.SIGTERM, stage);
        stage.Screen.Resize(settings.Width, settings.Height);

        // The stage needs no window, and the window and its graphics device take about as long to come up as the first
        // screen takes to build: the stage's first frame runs meanwhile on a worker. The window waits for it before it
        // draws, so that its first picture is the whole first screen.
        var firstFrame = Task.Run(() =>
        {
            begin(stage);
            stage.RunFrame();
        });
        try
        {
            using var window = new StageWindow(settings, stage, firstFrame);
            window.Run();

            // The destroy hooks may still play a sound or copy a text, so they run before the window takes the devices with it.
            stage.Dispose();
        }
        finally
        {
            // Until its frame is done the stage is the worker's, whatever became of the window.
            ((IAsyncResult)firstFrame).AsyncWaitHandle.WaitOne();
        }
    }

    // A signal ends the program as closing the window does, so that hooks run and preferences are saved.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage)
    {
        var isRepeated = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is left to kill a program that no longer turns its frames.
            (context.Cancel, isRepeated) = (!isRepeated, true);
            stage.Post(stage.Quit);
        });
    }
}
