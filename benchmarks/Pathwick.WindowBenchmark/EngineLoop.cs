/*
 * Shows the workload as one picture widget per square, all under a single scene object that
 * carries this behaviour. The same instance serves as the stage's log, through which it learns
 * that the first picture has been presented. Each frame it tells the meter, sways the squares, and
 * quits the stage when the meter has enough frames.
 */
using System;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.WindowBenchmark;

/// <summary>The workload as widgets on a stage, in the window that the game uses.</summary>
internal sealed class EngineLoop : SceneBehaviour, ILogSink
{
    private readonly Meter meter = new("engine");

    public static int Run()
    {
        var loop = new EngineLoop();
        return DesktopHost.Run(new WindowSettings("Benchmark") { IsPaced = false }, new StageServices { Log = loop }, loop.Show);
    }

    public void Write(LogSeverity severity, string message)
    {
        // The window's log line is used as a signal here and is not printed.
        if (FirstPicture.IsReported(message))
        {
            meter.FirstPictureShown();
        }
        else if (severity != LogSeverity.Info)
        {
            Console.Error.WriteLine(message);
        }
    }

    protected override void OnFrame()
    {
        if (!meter.BeginFrame())
        {
            Stage.Quit();
        }

        // The squares are children of this node, so moving it alone moves them together.
        Node.Position = Workload.Sway(meter.Frame);
    }

    private void Show(Stage stage)
    {
        var square = new Texture(Workload.Side, Workload.Side, isPremultiplied: true);
        square.Write(0, 0, Workload.Side, Workload.Side, Workload.Pixels);

        var root = new UIRoot();
        var squares = new SceneObject("Squares", this);
        foreach (var center in Workload.Centers)
        {
            var picture = new Picture { Texture = square, Width = Workload.Side, Height = Workload.Side };
            // The workload's centers are in screen coordinates, while a scene object's position is
            // in the world's.
            squares.Attach(new SceneObject("Square", picture) { Position = root.ScreenToWorld(center) });
        }

        stage.Attach(new SceneObject("Root", root, squares));
    }
}
