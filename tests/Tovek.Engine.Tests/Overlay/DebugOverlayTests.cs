/*
 * Tests the debug overlay through pointer input and the vertices it paints; its controls are
 * declared anew in each frame by a behaviour's OnFrame. The scene below is one full-screen touch
 * area on the same object as DebugPanel, which thus counts both its button's clicks and the clicks
 * that reach the scene. Press runs a frame so that the input takes effect, and disabling a panel
 * takes its controls away with the next frame.
 */
using System;
using System.Linq;
using System.Drawing;
using System.Numerics;
using Tovek.Engine.Input;
using Tovek.Engine.Overlay;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tests.Text;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Overlay;

public sealed class DebugOverlayTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly DebugPanel panel = new();

    public DebugOverlayTests()
    {
        Overlay.Style = new OverlayStyle { Font = new BlockFont() };
        test.Attach(new UIRoot(), new SceneObject("Scene", new Widget { Width = 1280, Height = 720 }, new TouchArea(), panel));
        // The first frame lets DebugPanel declare its controls, so the tests can hit them at once.
        test.Frame();
    }

    private DebugOverlay Overlay => test.Stage.Overlay;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_button_keeps_its_click_from_the_scene_and_a_label_does_not()
    {
        test.ClickOverlay("Two\r\nlines");
        test.Frames(2);
        Assert.Equal((1, 0), (panel.ButtonClicks, panel.SceneClicks));

        test.ClickOverlay("Note");
        Assert.Equal((1, 1), (panel.ButtonClicks, panel.SceneClicks));
    }

    [Fact]
    public void A_press_that_leaves_its_button_or_outlives_it_does_nothing()
    {
        // The first press goes down on the button and comes up outside it; the second is released
        // after the button has gone. Neither the button nor the scene may count a click.
        Press(50, 50);
        test.Stage.Input.MovePointer(new Vector2(600, 600));
        test.Stage.Input.ReleasePointer();

        Press(50, 50);
        panel.Enabled = false;
        test.Frame();
        test.Stage.Input.ReleasePointer();
        test.Frame();

        Assert.Equal((0, 0), (panel.ButtonClicks, panel.SceneClicks));
        Assert.Empty(Overlay.Controls);
        Assert.Equal(0, Overlay.DrawList.QuadCount);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_until_it_is_released()
    {
        // The slider spans x 200 to 400 for values 10 to 20, so x 250 is a quarter of the way: 10
        // + 0.25 * 10 = 12.5.
        Press(250, 10);
        Assert.Equal(12.5f, panel.Value);

        // The held slider follows the pointer far outside its area and stops at 20; the move after
        // the release no longer counts.
        test.Stage.Input.MovePointer(new Vector2(900, 400));
        test.Stage.Input.ReleasePointer();
        test.Stage.Input.MovePointer(new Vector2(250, 10));
        test.Frame();
        Assert.Equal(20, panel.Value);
    }

    [Fact]
    public void The_same_controls_are_not_painted_again()
    {
        var painted = Overlay.DrawList.Revision;
        test.Frames(3);
        Assert.Equal(painted, Overlay.DrawList.Revision);

        Press(50, 50);
        Assert.NotEqual(painted, Overlay.DrawList.Revision);
    }

    [Fact]
    public void A_label_too_long_for_its_width_is_printed_smaller_on_one_line()
    {
        // With DebugPanel disabled, the vertices are the label's alone. The style in use sets
        // nothing but the font, so a new OverlayStyle has the same FontSize.
        panel.Enabled = false;
        var label = new SceneObject("Label", new LabelPanel());
        test.Attach(label);
        test.Frame();

        var heights = Overlay.DrawList.Vertices.ToArray().Select(vertex => vertex.Position.Y).ToArray();
        Assert.NotEmpty(heights);
        Assert.True(heights.Max() - heights.Min() <= new OverlayStyle().FontSize / 2f, $"The text spans {heights.Max() - heights.Min()} pixels");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_label_above_a_slider_stays_clear_of_its_knob(int width, int height)
    {
        panel.Enabled = false;
        test.Stage.Screen.Resize(width, height);
        // At 720 high the label's area runs from 14.4 to 86.4 and so overlaps the slider, which
        // starts at 35; what must stay clear is the painted text.
        var (label, slider) = (new LabelPanel(new(0.62f * width, 0.02f * height, 0.16f * width, 0.1f * height)), new SliderPanel());
        test.Attach(new SceneObject("Label", label), new SceneObject("Slider", slider));

        // The two are painted in turn because the draw list does not tell whose vertex is whose:
        // first the slider's top is taken, then the label's foot, with y growing downwards.
        label.Enabled = false;
        test.Frame();
        var sliderTop = Overlay.DrawList.Vertices.ToArray().Min(vertex => vertex.Position.Y);
        (label.Enabled, slider.Enabled) = (true, false);
        test.Frame();
        var labelFoot = Overlay.DrawList.Vertices.ToArray().Max(vertex => vertex.Position.Y);

        Assert.True(labelFoot < sliderTop, $"The label reaches {labelFoot} pixels down and the slider starts at {sliderTop}");
    }

    private void Press(float x, float y)
    {
        test.Stage.Input.MovePointer(new Vector2(x, y));
        test.Stage.Input.PressPointer();
        test.Frame();
    }

    private sealed class LabelPanel(RectangleF area) : SceneBehaviour
    {
        public LabelPanel()
            : this(new RectangleF(0, 300, 60, 100))
        {
        }

        protected override void OnFrame() => Stage.Overlay.Label(area, "Server delay: 0.10");
    }

    private sealed class SliderPanel : SceneBehaviour
    {
        protected override void OnFrame() =>
            Stage.Overlay.Slider(new RectangleF(0.62f * Stage.Screen.Width, 35, 0.16f * Stage.Screen.Width, 0.05f * Stage.Screen.Height), 0.5f, 0, 1, _ => { });
    }

    private sealed class DebugPanel : SceneBehaviour, IClickListener
    {
        public int ButtonClicks { get; private set; }

        public int SceneClicks { get; private set; }

        public float Value { get; private set; }

        public void OnClicked() => SceneClicks++;

        protected override void OnFrame()
        {
            Stage.Overlay.Button(new RectangleF(0, 0, 100, 100), "Two\r\nlines", () => ButtonClicks++);
            Stage.Overlay.Label(new RectangleF(0, 200, 100, 100), "Note");
            Stage.Overlay.Slider(new RectangleF(200, 0, 200, 30), Value, 10, 20, value => Value = value);
        }
    }
}
