using System;
using System.Linq;
using BenchmarkDotNet.Attributes;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Benchmarks;

/// <summary>A frame in which a clock label shows the next second, as the match's turn counter does.</summary>
public class LabelBenchmarks : IDisposable
{
    // Made beforehand, so that the measure is the engine's alone and not the screen's formatting.
    private static readonly string[] Seconds = [.. Enumerable.Range(0, 60).Select(second => $"0:{second:00}")];

    private readonly Stage stage = new(new StageServices
    {
        Log = new QuietLog(),
        Assets = new AssetFolder(bytes => new TrueTypeFont(bytes)),
    });

    private readonly Label label;
    private int second;

    public LabelBenchmarks()
    {
        label = new Label { Font = stage.Assets.Font("fonts/Nunito-ExtraBold.ttf"), FontSize = 28, Width = 120, Height = 40 };
        stage.Attach(new SceneObject("Root", new UIRoot { Height = 720 }, new SceneObject("Clock", label)));
        foreach (var text in Seconds)
        {
            label.Text = text;
            stage.RunFrame();
        }
    }

    [Benchmark]
    public void NextSecond()
    {
        label.Text = Seconds[second++ % Seconds.Length];
        stage.RunFrame();
    }

    [GlobalCleanup]
    public void Dispose()
    {
        stage.Dispose();
        GC.SuppressFinalize(this);
    }

    private sealed class QuietLog : ILogSink
    {
        public void Write(LogSeverity severity, string message)
        {
        }
    }
}
