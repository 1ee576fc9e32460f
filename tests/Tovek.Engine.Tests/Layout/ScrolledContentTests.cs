using System;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Layout;

/// <summary>What a scroll step costs: the content moves as one, and only what the window shows is drawn.</summary>
public sealed class ScrolledContentTests : IDisposable
{
    private const int Rows = 10;
    private const int RowHeight = 100;

    private readonly TestStage test = new();
    private readonly Texture art = new(1, 1);
    private readonly ScrollView view = new();
    private readonly Panel panel = new() { Size = new Vector2(200, 200), Clips = true };
    private readonly SceneObject content;
    private readonly FitCounter[] parts = new FitCounter[Rows];

    public ScrolledContentTests()
    {
        var root = test.Attach(new UIRoot());
        var holder = root.Attach(new SceneObject("List", panel, view));

        // The content is anchored to the top of the window, and each row's part to its row.
        content = holder.Attach(new SceneObject(
            "Content",
            new Widget { Width = 200, Height = 1, Pivot = Pivot.Top, Anchors = new AnchorSet(Anchor.None, Anchor.None, Anchor.ToParent(1), Anchor.ToParent(1)) }));
        for (var i = 0; i < Rows; i++)
        {
            parts[i] = new FitCounter { Texture = art, Anchors = AnchorSet.FillParent() };
            content.Attach(new SceneObject(
                $"Row{i}",
                new Widget { Width = 200, Height = RowHeight, Pivot = Pivot.Top },
                new SceneObject("Part", parts[i]))
            {
                Position = new Vector2(0, -i * RowHeight),
            });
        }

        test.Frame();
    }

    private DrawList Drawn => test.Stage.Compositor.DrawList;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Content_anchored_to_the_window_scrolls_along_and_its_rows_keep_their_layout()
    {
        var start = content.WorldPosition;
        var fits = Array.ConvertAll(parts, part => part.Fits);

        for (var step = 1; step <= 3; step++)
        {
            view.Pan(new Vector2(0, 40));
            test.Frame();
            Assert.Equal(start + new Vector2(0, 40 * step), content.WorldPosition);
        }

        Assert.Equal(fits, Array.ConvertAll(parts, part => part.Fits));
        Assert.Equal(new Vector2(200, RowHeight), parts[0].Size);

        // A row that does change is laid out again, scrolled or not.
        parts[0].Node.Parent!.Require<Widget>().Height = 60;
        view.Pan(new Vector2(0, 40));
        test.Frame();
        Assert.Equal((fits[0] + 1, fits[1]), (parts[0].Fits, parts[1].Fits));
        Assert.Equal(60, parts[0].Height);
    }

    [Fact]
    public void Only_rows_in_the_window_make_quads_and_a_row_scrolled_back_into_view_draws_again()
    {
        // The window is two rows high; a row touching its edge is partly in view.
        Assert.Equal(2, Drawn.QuadCount);
        Assert.All(Drawn.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Y, 0, 720));

        view.Pan(new Vector2(0, 5 * RowHeight));
        test.Frame();
        Assert.Equal(2, Drawn.QuadCount);
        Assert.True(new Rect(0, 0, 1280, 720).Contains(Drawn.Vertices[0].Position));

        view.Pan(new Vector2(0, -5 * RowHeight));
        test.Frame();
        Assert.Equal(2, Drawn.QuadCount);
        Assert.Same(art, Assert.Single(Drawn.Batches).Texture);
    }

    [Fact]
    public void Content_that_grows_between_scroll_steps_is_measured_again()
    {
        view.Pan(new Vector2(0, 10_000));
        var bottom = panel.Node.Position;
        Assert.Equal(new Vector2(0, Rows * RowHeight - 200), bottom);

        // Growing the last row changes no part of the tree, only a size.
        content.Children[^1].Require<Widget>().Height = 2 * RowHeight;
        view.Pan(new Vector2(0, 10_000));
        Assert.Equal(bottom + new Vector2(0, RowHeight), panel.Node.Position);
    }

    /// <summary>A picture that counts how often its anchors place it.</summary>
    private sealed class FitCounter : Picture
    {
        public int Fits { get; private set; }

        protected override void FitTo(Rect edges)
        {
            Fits++;
            base.FitTo(edges);
        }
    }
}
