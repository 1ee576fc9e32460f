using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Scenes;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Scenes;

public sealed class SceneTreeTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> trace = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Look_ups_match_base_classes_and_generic_interfaces_on_the_object_below_it_and_above_it()
    {
        var inner = new Keeper<int>("inner");
        var leaf = new SceneObject("Leaf", inner);
        var middle = new SceneObject("Middle", new Keeper<string>("middle"), leaf) { Shown = false };
        var top = test.Attach(new Keeper<int>("top"), middle);

        Assert.Same(inner, leaf.Find<IKeeper<int>>());
        Assert.Equal(["top", "middle", "inner"], top.FindAllBelow<Keeper>().Select(keeper => keeper.Name));
        Assert.Equal(["top"], top.FindAllBelow<Keeper>(includeInactive: false).Select(keeper => keeper.Name));
        Assert.Equal("middle", leaf.FindAbove<Keeper>(includeSelf: false)?.Name);
        Assert.Equal("top", leaf.FindOutermost<IKeeper<int>>()?.Name);
        Assert.Null(leaf.Find<IKeeper<long>>());

        var error = Assert.Throws<InvalidOperationException>(() => leaf.Require<Probe>());
        Assert.Equal("'Root/Middle/Leaf' has no Probe", error.Message);
    }

    [Fact]
    public void A_parent_hears_of_a_child_after_the_childs_hooks_also_while_hidden_but_not_while_being_destroyed()
    {
        var parent = test.Attach(new Probe("parent", trace));
        parent.Shown = false;
        trace.Clear();

        var child = parent.Attach(new SceneObject("Child", new Probe("child", trace)));
        parent.Shown = true;
        child.MoveTo(null);
        child.MoveTo(null);
        Assert.Equal(["parent.children", "child.create", "parent.enable", "child.enable", "parent.children"], trace);

        trace.Clear();
        parent.Attach(new SceneObject("Second"));
        parent.DestroyNow();
        Assert.Equal(["parent.children", "parent.disable", "parent.destroy"], trace);
    }

    [Fact]
    public void A_component_added_at_run_time_is_created_and_enabled_inside_the_call_and_starts_next_frame()
    {
        var node = test.Attach();
        test.Frame();

        node.Add(new Probe("late", trace));
        node.Add(new Probe("off", trace) { Enabled = false });
        Assert.Equal(["late.create", "late.enable", "off.create"], trace);

        test.Frame();
        Assert.Equal(["late.create", "late.enable", "off.create", "late.start", "late.frame", "late.end"], trace);
    }

    [Fact]
    public void Destroying_a_component_alone_waits_for_the_frame_end_and_a_never_created_one_still_hears_it()
    {
        var hidden = new Probe("hidden", trace);
        var lone = new Probe("lone", trace);
        var node = test.Attach(lone, new SceneObject("Hidden", hidden) { Shown = false });
        test.Frame();
        trace.Clear();

        lone.DestroyAlone();
        lone.DestroyAlone();
        Assert.Contains(lone, node.Components);
        test.Frame();
        Assert.Equal(["lone.frame", "lone.end", "lone.disable", "lone.destroy"], trace);
        Assert.DoesNotContain(lone, node.Components);

        trace.Clear();
        node.DestroyNow();
        Assert.Equal(["hidden.destroy"], trace);
        Assert.False(hidden.IsCreated);
        Assert.True(hidden.IsDestroyed);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(270, 270)]
    [InlineData(-90, 270)]
    [InlineData(720, 0)]
    [InlineData(-0.00001f, 0)]
    [InlineData(1000.5f, 280.5f)]
    public void Angles_read_back_from_0_to_below_360_and_whole_degrees_exactly(float written, float read)
    {
        var node = new SceneObject("Node") { Angle = written };

        Assert.Equal(read, node.Angle);
        Assert.Equal(read, Degrees.FromQuaternion(Degrees.ToQuaternion(written)), 3);
        Assert.Equal(0, Degrees.FromQuaternion(default));
    }

    [Fact]
    public void Sibling_order_can_be_read_and_set_and_a_tree_attached_in_a_hook_comes_to_life_inside_that_call()
    {
        var node = test.Attach(new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        node.Children[2].SiblingIndex = 0;
        node.Children[1].MakeLastChild();
        Assert.Equal("C B A", string.Join(' ', node.Children.Select(child => child.Name)));
        Assert.Equal(1, node.Children[1].SiblingIndex);

        node.Add(new Probe("host", trace, "start", probe =>
        {
            probe.Node.Attach(new SceneObject("Made", new Probe("made", trace)));
            trace.Add("attached");
        }));
        test.Frame();
        Assert.Equal(
            ["host.create", "host.enable", "host.start", "made.create", "made.enable", "host.children", "attached", "made.start"],
            trace.Where(static hook => !hook.EndsWith(".frame", StringComparison.Ordinal))
                .Where(static hook => !hook.EndsWith(".end", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_new_load_replaces_one_still_waiting_and_never_takes_effect_inside_the_asking_call()
    {
        var scenes = test.Stage.Scenes;
        scenes.Register("First", () => [new SceneObject("First")]);
        scenes.Register("Second", () => [new SceneObject("Second")]);
        var first = scenes.Load("First", held: true);
        test.Frame();
        Assert.Equal(0.9, first.Progress);
        Assert.True((float)first.Progress >= 0.9f && first.Progress >= 0.9f);

        scenes.Load("Second");
        first.Allow();
        Assert.Equal(("Second", null), (scenes.LoadingName, scenes.ActiveName));

        test.Frame();
        Assert.Equal(("Second", null), (scenes.ActiveName, scenes.LoadingName));
        test.Frame();
        Assert.Equal(["Second"], test.Stage.Roots.Select(root => root.Name));
    }

    private interface IKeeper<T>
    {
        string Name { get; }
    }

    private abstract class Keeper(string name) : SceneBehaviour
    {
        public string Name { get; } = name;
    }

    private sealed class Keeper<T>(string name) : Keeper(name), IKeeper<T>;
}
