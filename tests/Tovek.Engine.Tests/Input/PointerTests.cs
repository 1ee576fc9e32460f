/*
 * Sends presses, drags, keys and wheel turns through a test stage and checks which objects hear
 * them, and in what order. Button attaches a widget with a touch area and an Ear, which writes
 * each call as "name.event" into the shared heard list, so one list shows the order across
 * objects. HitAt runs a frame before it asks what lies under a point; tests that call
 * TouchArea.HitAt directly check that a change counts without one.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UIRoot root = new();
    private static readonly string[] PointerHooks = [".press", ".release", ".click"];

    private readonly List<string> heard = [];

    public PointerTests() => test.Attach(root);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_listener_of_a_button_hears_its_click_even_when_the_first_one_hides_it()
    {
        var button = Button("Button", new Vector2(0, 0));
        button.Add(new Ear("Second", heard));
        // Find gives the first Ear, so the button hides during its own click, before "Second" has
        // heard it. "Second" must hear the click all the same.
        button.Find<Ear>()!.Act = () => button.Shown = false;
        button.Add(new Ear("Disabled", heard) { Enabled = false });

        test.Click(new Vector2(10, 10));

        Assert.Equal(
            ["Button.select", "Second.select", "Button.press", "Second.press",
                "Button.release", "Second.release", "Button.click", "Second.click"],
            heard[..^2]);
        // Hiding the button takes the selection from it, but only after the click has reached both
        // listeners.
        Assert.Equal(["Button.deselect", "Second.deselect"], heard[^2..]);
        Assert.Null(test.Stage.Keyboard.Selected);
    }

    [Fact]
    public void A_drag_starts_beyond_ten_units_with_all_of_that_distance_and_ends_before_the_release()
    {
        var tile = Button("Tile", new Vector2(0, 0));
        Button("Board", new Vector2(300, 0));

        test.PressAt(new Vector2(0, 0));
        // This point is exactly 10 units from the press (6, 8, 10), and a drag needs more than
        // that.
        test.PointAt(new Vector2(6, 8));
        Assert.DoesNotContain("Tile.dragstart", heard);

        // Now the distance is about 12, so the drag starts, and its first movement is the whole
        // (9, 8) since the press, not the (3, 0) since the last move. The next one is 300 - 9 =
        // 291.
        test.PointAt(new Vector2(9, 8));
        test.PointAt(new Vector2(300, 8));
        // The tile must still get its drag end and release with its touch area off. The board
        // under the pointer is only named as the surface and hears nothing itself, and no click
        // follows a drag.
        tile.Find<TouchArea>()!.Enabled = false;
        test.Release();

        Assert.Equal(
            ["Tile.select", "Tile.press", "Tile.dragstart", "Tile.drag (9, 8)", "Tile.drag (291, 0)", "Tile.dragend Board",
                "Tile.release"],
            heard);
        Assert.DoesNotContain(heard, line => line.StartsWith("Board", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("move away", "Tile.release")]
    [InlineData("hide", "Tile.release")]
    [InlineData("lose focus", "Tile.release")]
    [InlineData("destroy", "")]
    public void A_press_ends_without_a_click_when_its_object_hides_goes_or_moves_away(string how, string last)
    {
        var tile = Button("Tile", new Vector2(0, 0));
        test.PressAt(new Vector2(0, 0));
        // The select and press lines are dropped here, so that only what follows the change is
        // compared.
        heard.Clear();

        switch (how)
        {
            case "move away":
                tile.Position = new Vector2(200, 0);
                break;
            case "hide":
                tile.Shown = false;
                break;
            case "lose focus":
                test.Stage.Input.LoseFocus();
                break;
            case "destroy":
                tile.Destroy();
                break;
        }

        // This frame lets the stage meet the change before the button is let go.
        test.Frame();
        test.Release();

        // Both "select" and "deselect" end in "select", so this filter removes the two of them. A
        // destroyed tile hears nothing more, not even a release.
        Assert.Equal(last, string.Join(", ", heard.FindAll(line => !line.EndsWith("select", StringComparison.Ordinal))));
        Assert.Null(test.Stage.Pointer.Pressed);
    }

    [Fact]
    public void The_hit_is_the_frontmost_visible_touch_area_even_of_a_plain_widget_and_respects_turns_and_clips()
    {
        var back = Button("Back", new Vector2(0, 0), depth: 1);
        var front = Button("Front", new Vector2(0, 0), depth: 2);
        Assert.Equal(front, HitAt(new Vector2(0, 0)));

        // A widget with no alpha lets the pointer through to what lies behind it.
        front.Find<Widget>()!.Alpha = 0;
        Assert.Equal(back, HitAt(new Vector2(0, 0)));

        // Turned by 90 degrees, the 200 by 20 button covers 290 to 310 across and -100 to 100 up.
        // So (300, 90) hits it, and (390, 0), which it would cover unturned, does not.
        var turned = Button("Turned", new Vector2(300, 0), width: 200, height: 20);
        turned.Angle = 90;
        Assert.Equal(turned, HitAt(new Vector2(300, 90)));
        Assert.Null(HitAt(new Vector2(390, 0)));

        var window = root.Node.Attach(
            new SceneObject("Window", new Panel { Size = new Vector2(50), Clips = true }) { Position = new Vector2(-300, 0) });
        // The button is larger than its window, which spans only -325 to -275, so (-290, 0) hits
        // and (-200, 0) is clipped away.
        var clipped = Button("Clipped", new Vector2(0, 0), width: 200, height: 200, parent: window);
        Assert.Equal(clipped, HitAt(new Vector2(-290, 0)));
        Assert.Null(HitAt(new Vector2(-200, 0)));

        // With its panel switched off, what the window holds can no longer be hit.
        window.Find<Panel>()!.Enabled = false;
        Assert.Null(HitAt(new Vector2(-290, 0)));

        // An area that an object gains counts at once, before any frame has drawn it.
        var plain = root.Node.Attach(new SceneObject("Plain", new Widget { Width = 40, Height = 40 }) { Position = new Vector2(600, 0) });
        Assert.Null(HitAt(new Vector2(600, 0)));
        plain.Add(new TouchArea());
        // The helper would run a frame first, so the area is asked directly.
        Assert.Equal(plain, TouchArea.HitAt(new Vector2(600, 0)));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("marked")]
    [InlineData("switched off")]
    [InlineData("faded from above")]
    [InlineData("untouchable from above")]
    public void The_pointer_passes_through_what_is_hidden_marked_switched_off_or_faded_from_above(string how)
    {
        var back = Button("Back", Vector2.Zero, depth: 1);
        // The holder has no touch area and is never the hit itself; it is there so that "marked"
        // and the two "from above" cases can act on a parent of the front button.
        var holder = root.Node.Attach(new SceneObject("Holder", new Widget { Width = 10, Height = 10 }));
        var front = Button("Front", Vector2.Zero, depth: 2, parent: holder);
        Assert.Equal(front, HitAt(Vector2.Zero));

        switch (how)
        {
            case "hidden":
                front.Shown = false;
                break;
            case "marked":
                holder.Destroy();
                break;
            case "switched off":
                front.Require<TouchArea>().Enabled = false;
                break;
            case "untouchable from above":
                holder.IsTouchable = false;
                break;
            default:
                holder.Require<Widget>().Alpha = 0;
                break;
        }

        // No frame has run since the change, so it must count at once.
        Assert.Equal(back, TouchArea.HitAt(Vector2.Zero));
    }

    [Fact]
    public void Typing_goes_to_the_selection_which_a_press_elsewhere_or_hiding_clears()
    {
        var field = Button("Field", new Vector2(0, 0));
        test.Click(new Vector2(0, 0));
        test.Type("ab");
        test.Strike(TextKey.Backspace, control: true);

        // Nothing lies at this point, so the press clears the selection and the "c" reaches
        // nobody.
        test.Click(new Vector2(500, 300));
        test.Type("c");
        Assert.Equal(["Field.select", "Field.type a", "Field.type b", "Field.key Backspace ctrl", "Field.deselect"], Trimmed());

        // A selection made from code is told to the object just as one made by a click.
        test.Stage.Keyboard.Selected = field;
        field.Shown = false;
        test.Frame();
        Assert.Null(test.Stage.Keyboard.Selected);
        Assert.Equal(["Field.select", "Field.deselect"], Trimmed()[^2..]);
    }

    [Fact]
    public void The_wheel_goes_to_what_lies_under_the_pointer_and_the_back_key_reads_as_down_for_one_frame()
    {
        var list = Button("List", new Vector2(0, 0));
        test.PressAt(new Vector2(500, 300));
        // The wheel goes by its own point and not by the last press, which was on empty ground.
        test.TurnWheel(new Vector2(0, 0), -1.5f);
        Assert.Equal("List.wheel -1.5", heard[^1]);

        var readings = new List<bool>();
        list.Add(new Every(() => readings.Add(test.Stage.Keyboard.BackPressed)));
        test.Frame();
        test.PressBack();
        test.Frame();
        // Three readings from two calls of Frame show that PressBack runs a frame of its own, the
        // one in which the key reads as down.
        Assert.Equal([false, true, false], readings);
    }

    /// <summary>What was heard besides presses, releases and clicks.</summary>
    private List<string> Trimmed() =>
        heard.FindAll(line => !PointerHooks.Any(hook => line.EndsWith(hook, StringComparison.Ordinal)));

    /// <summary>
    /// The frame brings what was just added or changed up to date before the point is tested.
    /// </summary>
    private SceneObject? HitAt(Vector2 point)
    {
        test.Frame();
        return TouchArea.HitAt(point);
    }

    /// <summary>
    /// The position is relative to the parent, which is the root unless one is given. Sizes reach
    /// half to each side of it, so the default button covers -20 to 20 around its place.
    /// </summary>
    private SceneObject Button(
        string name, Vector2 at, int depth = 0, int width = 40, int height = 40, SceneObject? parent = null)
    {
        var widget = new Widget { Width = width, Height = height, Depth = depth };
        var button = new SceneObject(name, widget, new TouchArea(), new Ear(name, heard)) { Position = at };
        return (parent ?? root.Node).Attach(button);
    }

    /// <summary>
    /// Runs its action from within each frame, where a state that lasts only one frame can be seen.
    /// </summary>
    private sealed class Every(Action look) : SceneBehaviour
    {
        protected override void OnFrame() => look();
    }

    /// <summary>
    /// Listens to each kind of input that the tests send and adds a line per call to the list it
    /// was given. Several ears may share one object and are told apart by their names.
    /// </summary>
    private sealed class Ear(string name, List<string> heard)
        : SceneBehaviour, IPressListener, IClickListener, IDragListener, ISelectionListener, ITextListener, IScrollListener
    {
        public Action? Act { get; set; }

        public void OnPressed() => Hear("press");

        public void OnReleased() => Hear("release");

        public void OnClicked()
        {
            // The click is noted before Act runs, and Act is cleared first, so it runs for one
            // click only, even if it leads to another.
            Hear("click");
            (var act, Act) = (Act, null);
            act?.Invoke();
        }

        public void OnDragStarted() => Hear("dragstart");

        public void OnDragged(Vector2 movement) => Hear($"drag ({movement.X:0.##}, {movement.Y:0.##})");

        public void OnDragEnded(SceneObject? surface) => Hear($"dragend {surface?.Name ?? "none"}");

        public void OnSelectionChanged(bool selected) => Hear(selected ? "select" : "deselect");

        public void OnTyped(char character) => Hear($"type {character}");

        public void OnTextKey(TextKey key, bool control) => Hear($"key {key}{(control ? " ctrl" : "")}");

        public void OnWheelTurned(float steps) => Hear($"wheel {steps}");

        public void OnPanned(Vector2 movement) => Hear("pan");

        private void Hear(string what) => heard.Add($"{name}.{what}");
    }
}
