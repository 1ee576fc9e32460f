/*
 * Pins the order of work within one frame by comparing a shared trace, to which the probes, Ear
 * and the callbacks add their entries, with the full expected list. What the setup leaves in the
 * trace is cleared first.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Scenes;

public sealed class FrameOrderTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> trace = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_frame_runs_posted_work_starts_input_updates_waits_late_starts_frame_ends_and_then_destruction()
    {
        var stage = test.Stage;
        stage.Scenes.Register("Scene", () =>
        [
            new SceneObject("Root", new UIRoot(), new Probe("scene", trace),
                new SceneObject("Button", new Widget { Width = 100, Height = 100 }, new TouchArea(), new Ear(trace))),
        ]);
        stage.Scenes.Loaded += name => trace.Add($"loaded {name}");
        stage.Scenes.Load("Scene");
        test.Frame();
        trace.Clear();

        var root = stage.Roots[0];
        // Made joins during the waits, after the updates, so it starts in the same frame and gets
        // an end call but no frame call.
        root.Add(new Probe("waiter", trace)).After(0, () =>
        {
            trace.Add("wait");
            root.Attach(new SceneObject("Made", new Probe("made", trace)));
        });
        // Doomed is marked before its first frame, so it never starts, yet it is disabled and
        // destroyed at the end.
        var doomed = root.Attach(new SceneObject("Doomed", new Probe("doomed", trace)));
        doomed.Destroy();
        stage.Post(() => trace.Add("posted"));
        // The origin is the middle of the button, so the press reaches Ear.
        stage.Input.MovePointer(stage.Pointer.PixelOf(Vector2.Zero));
        stage.Input.PressPointer();
        trace.Clear();

        test.Frame();

        Assert.Equal(
            ["posted", "waiter.start", "press", "scene.frame", "waiter.frame", "wait", "made.create", "made.enable",
                "scene.children", "waiter.children", "made.start", "scene.end", "waiter.end", "made.end",
                "doomed.disable", "doomed.destroy", "scene.children", "waiter.children"],
            trace);
    }

    private sealed class Ear(List<string> trace) : SceneBehaviour, IPressListener
    {
        public void OnPressed() => trace.Add("press");
    }
}
