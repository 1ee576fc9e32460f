/*
 * Pins which hooks run, and in what order, as objects are attached, hidden, moved, destroyed and
 * swapped by scene loads. Probes write their hooks to one shared trace; Expect compares it with
 * the wanted text and then empties it, so a call covers what happened since the last clearing.
 * Attaching creates and enables at once, while starts and destruction wait for a frame.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> trace = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tree_is_created_then_enabled_when_attached_and_starts_in_the_next_frame()
    {
        // Building the tree runs no hook. Once attached, the disabled c is created but not
        // enabled, and d, below a hidden object, is not even created.
        var tree = new SceneObject("Tree", Probe("a"), new SceneObject("Child", Probe("b"), Disabled("c")), Hidden(Probe("d")));
        Expect("");

        test.Stage.Attach(tree);
        Expect("a.create b.create c.create a.enable b.enable");

        test.Frame();
        Expect("a.start b.start a.frame b.frame a.end b.end");

        tree.Shown = false;
        test.Frame();
        tree.Shown = true;
        Expect("a.disable b.disable a.enable b.enable");
    }

    [Fact]
    public void A_component_that_hides_its_object_while_being_enabled_stops_the_remaining_enable_hooks()
    {
        // b turns its own object off halfway: a and b are disabled again, and c is never reached.
        test.Attach(Probe("a"), Probe("b", "enable", probe => probe.Node.Shown = false), Probe("c"));

        Expect("a.create b.create c.create a.enable b.enable a.disable b.disable");
    }

    [Fact]
    public void An_object_that_marks_itself_when_created_is_never_enabled()
    {
        test.Attach(Probe("a", "create", probe => probe.Node.Destroy()));
        test.Frame();

        Expect("a.create a.destroy");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree_as_it_then_stands()
    {
        var rescued = new SceneObject("Rescued");
        var doomed = new SceneObject("Doomed", Probe("a"), Hidden(Probe("never")), rescued);
        var root = test.Attach(Probe("root"), doomed);
        test.Frame();
        trace.Clear();

        // Destroy just sets a mark, so doomed stays among the children and runs one more frame.
        // Rescued leaves in time and survives; the hidden probe gets its destroy hook although it
        // was never created.
        doomed.Destroy();
        rescued.MoveTo(root);
        Expect("a.children root.children");
        Assert.Equal([doomed, rescued], root.Children);

        test.Frame();
        Expect("root.frame a.frame root.end a.end a.disable a.destroy never.destroy root.children");
        Assert.Equal([rescued], root.Children);
        Assert.Throws<InvalidOperationException>(() => doomed.Attach(new SceneObject("Late")));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_next_component_still_runs()
    {
        // The probe writes its hook down before it acts, so a.enable is in the trace although it
        // throws.
        test.Attach(Probe("a", "enable", _ => throw new InvalidOperationException("Broken")), Probe("b"));

        Expect("a.create b.create a.enable b.enable");
        Assert.StartsWith("Broken\n", Assert.Single(test.Log.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_scene_change_is_announced_before_the_new_scene_is_built_and_destroys_the_old_scene_first_and_keeps_survivors_untouched()
    {
        var scenes = test.Stage.Scenes;
        // The survivor hangs below the object that goes away. The load takes it out first, hence
        // old.children, and leaves it with no parent; kept is neither disabled nor enabled on the
        // way.
        var survivor = new SceneObject("Survivor", Probe("kept")) { SurvivesLoads = true };
        test.Attach(Probe("old"), survivor);
        scenes.Register("Next", () =>
        {
            trace.Add("build");
            return [new SceneObject("New", Probe("new"))];
        });
        scenes.Changing += name => trace.Add($"changing.{name}");
        scenes.Loaded += name => trace.Add($"loaded.{name}");
        // A held load waits at 0.9 until Allow. The switch then happens in the next frame, in
        // which new also starts, while kept does not start again.
        var load = scenes.Load("Next", held: true);
        test.Frames(3);
        Assert.Equal((0.9, null, "Next"), (load.Progress, scenes.ActiveName, scenes.LoadingName));
        trace.Clear();

        load.Allow();
        test.Frame();

        Expect("changing.Next build old.children old.disable old.destroy new.create new.enable loaded.Next new.start kept.frame new.frame kept.end new.end");
        Assert.Null(survivor.Parent);
    }

    [Fact]
    public void A_new_load_replaces_one_that_waits_and_allowing_the_old_one_does_nothing()
    {
        var scenes = test.Stage.Scenes;
        scenes.Register("First", () => [new SceneObject("First", Probe("first"))]);
        scenes.Register("Second", () => [new SceneObject("Second", Probe("second"))]);
        var first = scenes.Load("First", held: true);
        test.Frame();

        // The second load drops the first, whose progress stays at 0.9 and whose objects never
        // join the stage.
        scenes.Load("Second");
        first.Allow();
        Assert.Equal((null, "Second"), (scenes.ActiveName, scenes.LoadingName));

        test.Frame();
        Assert.Equal((0.9, "Second", null), (first.Progress, scenes.ActiveName, scenes.LoadingName));
        Expect("second.create second.enable second.start second.frame second.end");
    }

    [Fact]
    public void Minimising_pauses_the_focus_is_told_apart_and_quitting_leaves_nothing_behind()
    {
        test.Attach(Probe("a"), new SceneObject("Kept", Probe("kept")) { SurvivesLoads = true }, Hidden(Probe("hidden")));
        test.Frame();
        trace.Clear();

        test.Stage.SetPaused(true);
        test.Stage.SetPaused(false);
        test.Stage.RegainFocus();
        // After Quit the following frame still runs in full; the objects go when the stage is
        // disposed.
        test.Stage.Quit();
        test.Frame();
        Expect("a.pause kept.pause a.resume kept.resume a.focus kept.focus a.frame kept.frame a.end kept.end");
        Assert.True(test.Stage.IsQuitting);
        trace.Clear();

        var scheduler = test.Stage.Scheduler;
        scheduler.After(TimeSpan.Zero, () => trace.Add("late"));
        // Dispose runs here and again after the test, so the stage has to bear a second call. The
        // pending "late" action is dropped unrun, and hidden gets destroy without a disable.
        test.Dispose();
        Expect("a.disable kept.disable a.destroy kept.destroy hidden.destroy");
        Assert.Equal(0, scheduler.PendingCount);

        using var next = new TestStage();
        next.Frame();
        Assert.Empty(next.Stage.Roots);
        Expect("");
    }

    [Fact]
    public void A_scene_whose_factory_fails_leaves_the_old_one_standing()
    {
        var old = test.Attach();
        test.Stage.Scenes.Register("Broken", () => throw new InvalidOperationException());

        // A failing factory ends up in the log, while an unknown name throws from Load itself.
        test.Stage.Scenes.Load("Broken");
        test.Frame();

        Assert.True(old.IsActive);
        Assert.Single(test.Log.TakeErrors());
        Assert.Throws<ArgumentException>(() => test.Stage.Scenes.Load("Unknown"));
    }

    [Fact]
    public void Moving_an_object_to_a_turned_and_scaled_parent_keeps_its_place_on_screen()
    {
        var piece = new SceneObject("Piece") { Position = new(30, 10), Angle = -90 };
        var board = new SceneObject("Board") { Position = new(10, 10), Angle = 450, Scale = new(2) };
        test.Attach(piece, board);

        // The piece is 20 to the right of the board. Turned back by 90 degrees (450 - 360) and
        // halved for the scale of 2, that is (0, -10); the angle is 270 - 90 = 180 and the scale 1
        // / 2.
        piece.MoveTo(board);

        Assert.Equal((new Vector2(0, -10), 180, new Vector2(0.5f)), (piece.Position, piece.Angle, piece.Scale));
        Assert.Equal((new Vector2(30, 10), 270), (piece.WorldPosition, piece.WorldAngle));
        Assert.Equal(270, Degrees.FromQuaternion(Degrees.ToQuaternion(270)));
    }

    [Fact]
    public void Leaving_out_inactive_objects_looks_only_at_flags_from_the_starting_object_down()
    {
        var shown = Probe("shown");
        var row = new SceneObject("Row", Hidden(Probe("hidden")), new SceneObject("Cell", shown));
        test.Attach(Hidden(row));

        // The hidden parent above row does not count, so shown is found although an object further
        // up is switched off.
        Assert.Equal([shown], row.FindAllBelow<Probe>(includeInactive: false));
        Assert.Equal(2, row.FindAllBelow<Probe>().Count);
    }

    private static SceneObject Hidden(IScenePart part) => new("Hidden", part) { Shown = false };

    /// <summary>
    /// actsIn names the hook in which act runs; without them the probe just records.
    /// </summary>
    private Probe Probe(string name, string? actsIn = null, Action<Probe>? act = null) => new(name, trace, actsIn, act);

    private Probe Disabled(string name) => new(name, trace) { Enabled = false };

    private void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', trace));
        trace.Clear();
    }
}
