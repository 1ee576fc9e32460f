using System;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tests.Text;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Widgets;

public sealed class AnchorTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UIRoot root = new();

    public AnchorTests() => test.Attach(root);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Anchors_wait_for_the_attaching_and_then_act_at_once_even_under_a_hidden_parent()
    {
        var outer = new Widget { Anchors = AnchorSet.FillParent(10) };
        var inner = new Widget { Pivot = Pivot.BottomLeft };
        inner.Anchors = AnchorSet.Over(AnchorTarget.Parent, new Rect(0.5f, 0, 1, 0.25f));
        var tree = new SceneObject("Outer", outer, new SceneObject("Inner", inner)) { Shown = false };
        Assert.Equal(new Vector2(100), inner.Size);

        root.Node.Attach(tree);
        Assert.Equal(new Rect(0, -350, 630, -175), inner.WorldRect);

        inner.Top = inner.Top with { Offset = 5 };
        Assert.Equal(180, inner.Height);
    }

    [Fact]
    public void A_target_later_in_the_tree_is_brought_up_to_date_first()
    {
        var target = new SceneObject("Target", new Widget { Anchors = AnchorSet.FillParent(100) });
        var follower = Add(new Widget { Anchors = AnchorSet.Fill(target) });
        root.Node.Attach(target);

        test.Stage.Screen.Resize(1440, 1080);
        Assert.Equal(new Vector2(960, 720), root.Size);
        test.Frame();

        Assert.Equal(new Vector2(760, 520), follower.Size);
    }

    [Theory]
    [InlineData(1367, 768, 1281, true)]
    [InlineData(1000, 720, 1000, true)]
    [InlineData(800, 1280, 450, false)]
    public void The_root_is_as_wide_as_its_height_allows_and_a_minimised_window_keeps_its_size(
        int width, int height, int rootWidth, bool landscape)
    {
        var screen = test.Stage.Screen;
        screen.Resize(width, height);
        screen.Resize(0, 0);

        Assert.Equal((width, height, landscape), (screen.Width, screen.Height, screen.IsLandscape));
        Assert.Equal(new Vector2(rootWidth, 720), root.Size);
        Assert.Equal(new System.Drawing.RectangleF(0, 0, width, height), screen.SafeArea);
    }

    [Fact]
    public void A_turned_parent_gives_its_own_sides_and_any_other_target_its_upright_box()
    {
        var turned = Add(new Widget { Width = 200, Height = 50 });
        turned.Node.Angle = 90;

        var child = Add(new Widget { Anchors = AnchorSet.FillParent() }, turned.Node);
        var neighbour = Add(new Widget { Anchors = AnchorSet.Fill(turned.Node) });

        Assert.Equal(new Vector2(200, 50), child.Size);
        Assert.Equal(new Vector2(50, 200), neighbour.Size);
        Assert.Equal([new(25, -100), new(-25, -100), new(-25, 100), new Vector2(25, 100)], turned.WorldCorners);
    }

    [Fact]
    public void Layout_inside_a_pop_up_that_is_scaled_to_nothing_is_already_right()
    {
        var popUp = Add(new Widget());
        popUp.Node.Scale = Vector2.Zero;
        var title = Add(new Widget { Width = 300 }, popUp.Node);

        Assert.Equal(300, Add(new Widget { Anchors = AnchorSet.Fill(title.Node) }, popUp.Node).Width);
        Assert.Equal(300, WidgetBounds.Measure(popUp.Node, popUp.Node).Width);
    }

    [Fact]
    public void A_free_side_keeps_its_place_and_a_free_axis_is_not_even_rounded()
    {
        var widget = Add(new Widget());
        widget.Node.Position = new Vector2(0, 0.3f);
        var point = root.Node.Attach(new SceneObject("Point") { Position = new Vector2(-140, 0) });

        widget.Left = new Anchor(point, 0.7f, Offset: -10);

        Assert.Equal((200, new Vector2(-50, 0.3f)), (widget.Width, widget.Node.Position));
        Assert.Equal((true, false), (widget.IsAnchoredHorizontally, widget.IsAnchoredVertically));

        point.DestroyNow();
        Assert.False(widget.IsAnchoredHorizontally);
    }

    [Fact]
    public void A_cycle_of_targets_is_cut()
    {
        var (first, second) = (Add(new Widget { Width = 40 }), Add(new Widget()));

        second.Anchors = AnchorSet.Fill(first.Node);
        first.Anchors = AnchorSet.Fill(second.Node);
        test.Frames(2);

        Assert.Equal((40, 40), (first.Width, second.Width));
    }

    [Fact]
    public void Anchors_overwrite_a_stray_move_in_the_next_frame()
    {
        var widget = Add(new Widget { Anchors = AnchorSet.FillParent() });
        test.Frames(3);

        widget.Node.Position = new Vector2(9);
        widget.Width = 5;
        test.Frame();

        Assert.Equal(root.WorldRect, widget.WorldRect);
    }

    [Theory]
    [InlineData(AspectMode.BasedOnWidth, 3, 1280, 426)]
    [InlineData(AspectMode.BasedOnHeight, 0.5f, 360, 720)]
    [InlineData(AspectMode.BasedOnHeight, 0, 1280, 720)]
    [InlineData(AspectMode.BasedOnWidth, 5000, 1280, 1)]
    public void The_aspect_wins_over_the_anchors_without_telling_of_changes_that_are_none(
        AspectMode mode, float ratio, int width, int height)
    {
        var widget = Add(new Widget { AspectMode = mode, AspectRatio = ratio });
        var changes = 0;
        widget.SizeChanged += () => changes++;

        widget.Anchors = AnchorSet.FillParent();
        test.Frames(3);

        Assert.Equal((width, height, 1), (widget.Width, widget.Height, changes));
    }

    [Fact]
    public void The_anchors_of_a_panel_set_its_window_and_do_not_undo_scrolling()
    {
        var panel = Add(new Panel { Anchors = AnchorSet.Over(AnchorTarget.Parent, new Rect(0.5f, 0, 1, 1)) });
        var moves = 0;
        panel.ClipMoved += () => moves++;

        (panel.Node.Position, panel.ClipOffset) = (new Vector2(0, 75), new Vector2(0, -75));
        test.Frames(2);

        Assert.Equal((new Vector2(0, 75), 1), (panel.Node.Position, moves));
        Assert.Equal(new Rect(0, -360, 640, 360), panel.WorldRect);
    }

    [Theory]
    [InlineData(40, 10, 10)]
    [InlineData(40, 90, 30)]
    [InlineData(300, 90, 90)]
    [InlineData(300, -130, -100)]
    public void A_panel_moves_content_the_least_distance_inside_its_window_or_over_it(int width, float x, float expected)
    {
        var panel = Add(new Panel());
        var content = Add(new Widget { Width = width }, panel.Node).Node;
        content.Position = new Vector2(x, 0);

        panel.KeepInside(content);

        Assert.Equal(new Vector2(expected, 0), content.Position);
    }

    [Fact]
    public void Bounds_count_enabled_widgets_and_take_a_clipping_panel_for_its_window()
    {
        var tree = new SceneObject(
            "Tree",
            new SceneObject("Card", new Widget { Width = 10, Height = 10 })
                .With(new SceneObject("Wide", new Widget { Width = 400, Height = 2 })),
            new SceneObject("Off", new Widget { Width = 900, Enabled = false }),
            new SceneObject("Hidden", new Widget { Width = 2, Height = 600 }) { Shown = false },
            new SceneObject("List", new Panel { Clips = true, Size = new(20) })
                .With(new SceneObject("Row", new Widget { Width = 900 })));

        Assert.Equal(new Vector2(400, 20), WidgetBounds.Measure(tree, tree).Size);
        Assert.Equal(new Vector2(20, 600), WidgetBounds.Measure(tree, tree, includeInactive: true, belowWidgets: false).Size);
        Assert.Equal(default, WidgetBounds.Measure(tree.Children[1], tree));
    }

    [Fact]
    public void A_destroyed_widget_takes_late_writes_harmlessly_and_its_anchor_followers_keep_their_place()
    {
        var target = Add(new Widget { Width = 300, Height = 100 });
        var follower = Add(new Widget { Anchors = AnchorSet.Fill(target.Node) });
        var label = Add(new Label { Font = new BlockFont(), Width = 50, Height = 20 });
        target.Node.Destroy();
        label.Node.Destroy();
        test.Frame();

        target.Width = 10;
        target.Anchors = AnchorSet.FillParent();
        label.Text = "Arrived late";
        label.Color = Color.White;
        test.Frame();

        Assert.Equal(new Vector2(300, 100), follower.Size);
        Assert.Equal("Arrived late", label.Text);
        Assert.Throws<InvalidOperationException>(() => target.Node.Attach(new SceneObject("Late")));
    }

    private T Add<T>(T box, SceneObject? parent = null)
        where T : Box
    {
        (parent ?? root.Node).Attach(new SceneObject("Box", box));
        return box;
    }
}
