/*
 * Checks the slider, the draggable item, the envelope and the gliding table cell on a test stage.
 * Each test attaches its objects under a shared UIRoot, then moves the pointer or runs frames, and
 * reads back values, positions and sizes. Layout and gliding are worked out during frames, so
 * those results are read only after a frame has run.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Input;

public sealed class ControlTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UIRoot root = new();

    public ControlTests() => test.Attach(root);

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_slider_takes_its_value_from_the_pointer_and_tells_only_of_real_changes()
    {
        var bar = new Sprite();
        var knob = new Widget { Width = 20, Height = 20 };
        var slider = new Slider { Bar = bar, Knob = knob };
        var changes = new List<float>();
        slider.Changed.Add(() => changes.Add(slider.Value));
        root.Node.Attach(new SceneObject("Slider", new Widget { Width = 200, Height = 20 }, new TouchArea(), slider,
            new SceneObject("Bar", bar), new SceneObject("Knob", knob)));
        // Placing the bar and knob for the first time must not count as a change of value.
        test.Frames(2);
        Assert.Empty(changes);

        // The slider spans -100 to 100, so a press at 50 gives (50 + 100) / 200 = 0.75. The move
        // to (56, 5) is only about 7.8 units, too short for a drag, and adds no change; 400 lies
        // past the end and is held to 1.
        test.PressAt(new Vector2(50, 0));
        test.PointAt(new Vector2(56, 5));
        test.PointAt(new Vector2(400, 5));
        test.Release();
        Assert.Equal([0.75f, 1], changes);
        Assert.Equal((1, 100), (bar.FillAmount, knob.Node.Position.X));

        // SetSilently moves the knob to 0.25 * 200 - 100 = -50 without telling listeners, and
        // setting the same value again is no change either.
        slider.SetSilently(0.25f);
        slider.Value = 0.25f;
        Assert.Equal(2, changes.Count);
        Assert.Equal(-50, knob.Node.Position.X);

        // An empty list drops the listener added above, so the change to 0 goes unheard.
        slider.Changed = [];
        slider.Value = 0;
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void A_draggable_item_is_picked_up_before_it_moves_follows_the_pointer_and_stays_where_it_is_dropped()
    {
        var item = new Item();
        var tile = root.Node.Attach(new SceneObject("Tile", new Widget { Width = 40, Height = 40 }, new TouchArea(), item));
        // The board lies behind the tile, which would be hit first at the drop if its touch area
        // stayed on.
        root.Node.Attach(new SceneObject("Board", new Widget { Width = 100, Height = 100, Depth = -1 }, new TouchArea())
        {
            Position = new Vector2(200, 0),
        });

        test.Click(Vector2.Zero);
        test.Drag(Vector2.Zero, new Vector2(200, 10));

        // The position noted at pick-up is still the old one, so an item can remember where it
        // came from before the drag moves it.
        Assert.Equal(["tap", "picked up at (0, 0)", "dropped on Board"], item.Heard);
        Assert.Equal(new Vector2(200, 10), tile.Position);
        Assert.True(tile.Find<TouchArea>()!.Enabled);
    }

    [Fact]
    public void An_envelope_wraps_its_content_with_paddings_and_a_glide_takes_a_table_cell_to_its_place()
    {
        var content = new SceneObject("Content",
            new SceneObject("A", new Widget { Width = 40, Height = 20 }) { Position = new Vector2(-30, 0) },
            new SceneObject("B", new Widget { Width = 40, Height = 60 }) { Position = new Vector2(30, 0) },
            new SceneObject("Hidden", new Widget { Width = 900, Height = 900 }) { Shown = false });
        var frame = new Widget();
        root.Node.Attach(new SceneObject("Frame", frame, new Envelope { Content = content, Padding = new Insets(5, 1, 5, 1) }));
        root.Node.Attach(content);
        test.Frame();
        // A spans -50 to -10 and B spans 10 to 50, so the width is 100 + 5 + 5 = 110 and the
        // height 60 + 1 + 1 = 62. The hidden object counts for nothing.
        Assert.Equal(new Vector2(110, 62), frame.Size);

        var glide = new PositionGlide();
        var cell = new SceneObject("Cell", new Widget { Width = 40, Height = 20 }, glide);
        var list = root.Node.Attach(new SceneObject("List", new Table(), cell));
        test.Frame();
        Assert.True(glide.Enabled);
        // After one frame the cell is still on its way to (20, -10), half its own size in from the
        // list's corner; on arrival the glide switches itself off.
        Assert.NotEqual(new Vector2(20, -10), list.Children[0].Position);

        test.Run(1);
        Assert.False(glide.Enabled);
        Assert.Equal(new Vector2(20, -10), list.Children[0].Position);
    }

    private sealed class Item : DraggableItem
    {
        public List<string> Heard { get; } = [];

        protected override void OnTapped() => Heard.Add("tap");

        // As a hand tile does, so that the drop lands on what lies under it.
        protected override void OnPickedUp()
        {
            Heard.Add($"picked up at ({Node.Position.X}, {Node.Position.Y})");
            Node.Require<TouchArea>().Enabled = false;
        }

        protected override void OnDropped(SceneObject? surface)
        {
            Heard.Add($"dropped on {surface?.Name ?? "none"}");
            Node.Require<TouchArea>().Enabled = true;
        }
    }
}
