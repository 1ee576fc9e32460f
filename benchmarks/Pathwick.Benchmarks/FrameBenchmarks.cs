/*
 * Builds one widget tree in the constructor and then measures frames of it, either untouched or
 * with the list moved before each frame. Card makes a background with three parts, so 500 grid
 * cards give the 2,000 widgets, and the list's rows are cards as well.
 */
using System;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Benchmarks;

/// <summary>Whole frames, draw list included, of a screen with 2,000 anchored widgets and a list of 200 rows.</summary>
public class FrameBenchmarks : IDisposable
{
    private const int Columns = 25;
    private const int Lines = 20;
    private const int Rows = 200;
    private const int RowHeight = 48;

    /// <summary>
    /// The log throws on any message, so a frame that logs something fails the benchmark.
    /// </summary>
    private readonly Stage stage = new(new StageServices { Log = new FailingLog() });
    private readonly Atlas atlas = new(new Texture(64, 64), [new AtlasRegion("Card", 0, 0, 32, 32, new Insets(8))], 0.5f);
    private readonly Texture font = new(64, 64, isPremultiplied: true);
    private readonly Panel list = new() { Clips = true, Depth = 1, Size = new Vector2(400, 600) };

    public FrameBenchmarks()
    {
        var root = new SceneObject("Root", new UIRoot(), new SceneObject("List", list));
        var cell = new Vector2(1f / Columns, 1f / Lines);
        for (var i = 0; i < Columns * Lines; i++)
        {
            // Column and row scaled to fractions of the parent: card 26 is in column 1 of row 1,
            // at (0.04, 0.05).
            var corner = new Vector2(i % Columns, i / Columns) * cell;
            root.Attach(Card(AnchorSet.Over(AnchorTarget.Parent, new Rect(corner, corner + cell))));
        }

        for (var i = 0; i < Rows; i++)
        {
            // Without top and bottom anchors the row is not stretched to the list's height, and
            // its position can place it: row 3 lies at -144.
            var row = Card(AnchorSet.FillParent() with { Bottom = Anchor.None, Top = Anchor.None });
            row.Position = new Vector2(0, -i * RowHeight);
            list.Node.Attach(row);
        }

        stage.Attach(root);
    }

    [Benchmark]
    public void Still() => stage.RunFrame();

    [Benchmark]
    public void Scrolling()
    {
        // Moves 7 units a frame and wraps at the list's full length of 9,600: frame 1371 gives
        // 9597, frame 1372 gives 4.
        list.Node.Position = new Vector2(0, stage.Frame * 7 % (Rows * RowHeight));
        // The opposite offset cancels the list's own movement, so that the rows pass through a
        // clip area that stays in place.
        list.ClipOffset = -list.Node.Position;
        stage.RunFrame();
    }

    [GlobalCleanup]
    public void Dispose()
    {
        stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Left and right are fractions of the card's width; the three parts of a card meet at 0.3 and
    /// 0.7.
    /// </summary>
    private static SceneObject Part(Widget widget, float left, float right)
    {
        widget.Anchors = AnchorSet.Over(AnchorTarget.Parent, new Rect(left, 0, right, 1), new Insets(2));
        return new SceneObject("Part", widget);
    }

    private SceneObject Card(AnchorSet anchors) => new(
        "Card",
        new Sprite { Atlas = atlas, SpriteName = "Card", Kind = SpriteKind.Sliced, Height = RowHeight, Anchors = anchors },
        Part(new Sprite { Atlas = atlas, SpriteName = "Card" }, 0, 0.3f),
        Part(new Picture { Texture = font }, 0.3f, 0.7f),
        Part(new Sprite { Atlas = atlas, SpriteName = "Card" }, 0.7f, 1));

    private sealed class FailingLog : ILogSink
    {
        public void Write(LogSeverity severity, string message) => throw new InvalidOperationException(message);
    }
}
