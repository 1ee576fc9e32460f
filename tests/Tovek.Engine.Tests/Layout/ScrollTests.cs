/*
 * Drives a ScrollView and a CenterSnap directly on a test stage and checks where the content ends
 * up and which events are raised. List builds a clipped 200 by 200 window over a column of rows,
 * Carousel one over a line of pages. In both, the node that moves also carries the window, so its
 * position is the scroll distance. The tests run a frame after building before they touch the
 * view.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Layout;

public sealed class ScrollTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UIRoot root = new();

    public ScrollTests() => test.Attach(root);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Scrolling_moves_the_panel_and_its_clip_offset_oppositely_and_keeps_the_content_within_bounds()
    {
        // Ten rows of 100 in a window of 200 leave 1000 - 200 = 800 to scroll, so the drag of
        // 10,000 stops at 800 and the one back stops at zero. The 30 sideways are dropped because
        // only the vertical axis is on.
        var (view, panel) = List(rows: 10, ScrollAxes.Vertical);
        test.Frame();

        view.Press();
        view.Drag(new Vector2(30, 150));
        Assert.Equal(new Vector2(0, 150), panel.Node.Position);
        // The panel moves with its content, so the clip offset takes the opposite value to hold
        // the window still on screen.
        Assert.Equal(new Vector2(0, -150), panel.ClipOffset);

        view.Drag(new Vector2(0, 10_000));
        Assert.Equal(new Vector2(0, 800), panel.Node.Position);

        view.Drag(new Vector2(0, -20_000));
        Assert.Equal(Vector2.Zero, panel.Node.Position);
    }

    [Fact]
    public void After_a_drag_the_content_runs_on_slows_down_and_stops_and_a_press_stops_it_at_once()
    {
        var (view, panel) = List(rows: 30, ScrollAxes.Vertical);
        test.Frame();
        view.Press();
        // A frame after each drag spreads the movement over time; the 160 covered is far from the
        // limit of 2800, so the bounds do not cut the run-on short.
        for (var i = 0; i < 4; i++)
        {
            view.Drag(new Vector2(0, 40));
            test.Frame();
        }

        view.Release();
        var released = panel.Node.Position.Y;
        test.Frame();
        var steps = new List<float> { panel.Node.Position.Y - released };
        test.Frame();
        steps.Add(panel.Node.Position.Y - released - steps[0]);
        Assert.True(steps[0] > steps[1] && steps[1] > 0, $"{steps[0]} then {steps[1]}");

        view.Press();
        var pressed = panel.Node.Position;
        test.Frames(3);
        Assert.Equal(pressed, panel.Node.Position);
    }

    [Fact]
    public void Small_content_rests_at_the_start_and_a_disabled_view_ignores_input_but_can_be_reset()
    {
        // Two rows of 100 fill the window of 200 exactly, so there is nothing to scroll.
        var (view, panel) = List(rows: 2, ScrollAxes.Vertical);
        test.Frame();
        view.Press();
        view.Drag(new Vector2(0, 100));
        Assert.Equal(Vector2.Zero, panel.Node.Position);
        view.Release();

        var (wide, widePanel) = List(rows: 10, ScrollAxes.Vertical);
        test.Frame();
        wide.Press();
        wide.Drag(new Vector2(0, 300));
        wide.Enabled = false;
        wide.Drag(new Vector2(0, 100));
        Assert.Equal(new Vector2(0, 300), widePanel.Node.Position);

        // ScrollToStart works on the disabled view, unlike Drag, and resets the clip offset along
        // with the position.
        wide.ScrollToStart();
        Assert.Equal(Vector2.Zero, widePanel.Node.Position);
        Assert.Equal(Vector2.Zero, widePanel.ClipOffset);
    }

    [Fact]
    public void A_carousel_centres_its_first_page_at_once_when_enabled_and_never_says_that_a_motion_finished()
    {
        var (snap, heard) = Carousel(pages: 5);
        test.Frame();
        Assert.Equal(["centred Page0"], heard);
        Assert.Equal("Page0", snap.Current?.Name);

        test.Frames(30);
        Assert.Equal(["centred Page0"], heard);
    }

    [Fact]
    public void Centring_tells_of_the_choice_at_once_of_the_arrival_once_the_glide_arrives_and_then_follows_the_page_silently()
    {
        var (snap, heard) = Carousel(pages: 5);
        test.Frame();
        heard.Clear();

        // Page3 sits at 3 * 200 = 600, so the node has to glide to -600. One frame is not enough
        // to arrive, so just the choice has been heard by then.
        snap.CenterOn(snap.Node.Children[3]);
        Assert.Equal(["centred Page3"], heard);
        test.Frame();
        Assert.Single(heard);

        test.Run(2);
        Assert.Equal(["centred Page3", "finished"], heard);
        Assert.Equal(new Vector2(-600, 0), snap.Node.Position);

        snap.Node.Children[3].Position += new Vector2(50, 0);
        test.Frame();
        Assert.Equal(new Vector2(-650, 0), snap.Node.Position);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_listener_that_centres_on_another_page_has_the_last_word()
    {
        var (snap, heard) = Carousel(pages: 5);
        test.Frame();
        // This listener joins after the recording one, so Page1 is written down before the nested
        // CenterOn raises Page4. The motion to Page1 is given up, which is why "finished" comes
        // once.
        snap.Centered += page =>
        {
            if (page.Name == "Page1")
            {
                snap.CenterOn(snap.Node.Children[4]);
            }
        };
        heard.Clear();

        snap.CenterOn(snap.Node.Children[1]);
        test.Run(2);

        Assert.Equal(["centred Page1", "centred Page4", "finished"], heard);
        Assert.Equal("Page4", snap.Current?.Name);
    }

    [Fact]
    public void A_disabled_carousel_puts_the_page_in_the_middle_at_once_and_a_drag_ends_on_the_nearest_page()
    {
        var (snap, heard) = Carousel(pages: 5);
        test.Frame();
        snap.Enabled = false;
        heard.Clear();
        snap.CenterOn(snap.Node.Children[2]);
        Assert.Equal(new Vector2(-400, 0), snap.Node.Position);

        snap.Enabled = true;
        test.Frame();
        var view = snap.Node.Find<ScrollView>()!;
        view.Press();
        // From -400 the drag leads to -530, which is 70 from Page3 at -600 and 130 from Page2 at
        // -400, so Page3 wins.
        view.Drag(new Vector2(-130, 0));
        view.Release();
        test.Run(2);

        Assert.Equal("Page3", snap.Current?.Name);
        Assert.Equal(new Vector2(-600, 0), snap.Node.Position);
        // Page2 is heard twice: for the CenterOn call, and again once the carousel is enabled.
        Assert.Equal(["centred Page2", "centred Page2", "centred Page3", "finished"], heard);
    }

    private (ScrollView View, Panel Panel) List(int rows, ScrollAxes axes)
    {
        var holder = root.Node.Attach(new SceneObject("Holder"));
        var panel = new Panel { Size = new Vector2(200, 200), Clips = true };
        var view = new ScrollView { Axes = axes };
        var node = holder.Attach(new SceneObject("Panel", panel, view));
        for (var i = 0; i < rows; i++)
        {
            var row = new Widget { Width = 200, Height = 100 };
            // Row0 is centred at 50 and reaches up to 100, the top edge of the window; the others
            // follow downwards in steps of 100.
            node.Attach(new SceneObject($"Row{i}", row) { Position = new Vector2(0, 50 - (i * 100)) });
        }

        return (view, panel);
    }

    private (CenterSnap Snap, List<string> Heard) Carousel(int pages)
    {
        var heard = new List<string>();
        var snap = new CenterSnap();
        // Listening starts before the snap joins the tree, so the very first centring is heard
        // too.
        snap.Centered += page => heard.Add($"centred {page.Name}");
        snap.MotionFinished += () => heard.Add("finished");
        var node = root.Node.Attach(new SceneObject("Carousel", new Panel { Size = new Vector2(200, 200), Clips = true },
            new ScrollView { Axes = ScrollAxes.Horizontal }, snap));
        for (var i = 0; i < pages; i++)
        {
            var page = new Widget { Width = 200, Height = 200 };
            node.Attach(new SceneObject($"Page{i}", page) { Position = new Vector2(i * 200, 0) });
        }

        return (snap, heard);
    }
}
