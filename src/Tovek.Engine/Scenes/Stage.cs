using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Audio;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Overlay;
using Tovek.Engine.Platform;
using Tovek.Engine.Timing;
using Tovek.Timers;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Scenes;

/// <summary>The running engine: the objects on stage, their services, and the frame that a host or a test turns.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Action> destructions = new();
    private readonly long origin;
    private readonly ManagerTimers timerHost;

    public Stage(StageServices services)
    {
        current = current is null ? this : throw new InvalidOperationException("Another stage is still running");
        Log.Sink = services.Log;
        Clock = services.Clock;
        Random = services.Random;
        Workers = services.Workers;
        Preferences = services.Preferences;
        Clipboard = services.Clipboard;
        Locale = services.Locale;
        Assets = services.Assets;
        Sounds = new SoundPlayer(services.SoundOutput);
        origin = Clock.GetTimestamp();
        Scheduler = new Scheduler(() => Clock.GetElapsedTime(origin));
        timerHost = ManagerTimers.Host(new TimerLoop(Clock, Scheduler));
        Scenes = new SceneDirector(this);
        Compositor = new Compositor(this);
        Overlay = new DebugOverlay(this);
        Pointer = new Pointer(this) { Overlay = Overlay };
        Input = new InputFeed(Pointer, Keyboard);
        Scenes.Emptied += Sounds.StopLoops;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running");

    public TimeProvider Clock { get; }

    /// <summary>The local date and time, which may jump; <see cref="Time"/> never does.</summary>
    public DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The monotonic clock as read at the beginning of this frame.</summary>
    public TimeSpan Time { get; private set; }

    /// <summary>The duration of the last frame.</summary>
    public float DeltaSeconds { get; private set; }

    public long Frame { get; private set; }

    public Scheduler Scheduler { get; }

    public SceneDirector Scenes { get; }

    public Screen Screen { get; } = new();

    public Compositor Compositor { get; }

    public DebugOverlay Overlay { get; }

    public InputFeed Input { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public RandomSource Random { get; }

    public IWorkers Workers { get; }

    public SoundPlayer Sounds { get; }

    public IPreferences Preferences { get; }

    public IClipboard Clipboard { get; }

    public Locale Locale { get; }

    public AssetFolder Assets { get; }

    public IReadOnlyList<SceneObject> Roots => TopLevel;

    /// <summary>Asks for frames to go on while the window is in the background. On a desktop they always do.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>Whether the app has asked to end. The host then finishes the frame and disposes of the stage.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Grows with every change that can affect layout or the picture, so that a still frame can skip both.</summary>
    internal long Revision { get; private set; }

    /// <summary>Grows whenever objects or components come, go, change their order or are switched on or off.</summary>
    internal long TreeRevision { get; private set; }

    internal List<SceneObject> TopLevel { get; } = [];

    internal BehaviourRoster Behaviours { get; } = new();

    /// <summary>Attaches a newly built tree at the top level.</summary>
    public SceneObject Attach(SceneObject tree)
    {
        Attach([tree]);
        return tree;
    }

    /// <summary>Hands work to the main thread from any thread. It runs in the next frame, in the order posted.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void RunFrame()
    {
        ReadClock();
        RunPostedWork();
        Scenes.Advance();
        Behaviours.RunStarts();
        Input.Deliver();
        Behaviours.RunFrame();
        Scheduler.RunDue(Time);
        Behaviours.RunStarts();
        Behaviours.RunFrameEnd();
        RunDestructions();
        Compositor.ApplyAnchors();
        Compositor.Draw();
        Overlay.FinishFrame();
    }

    /// <summary>Tells the components that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Broadcast(component => component.NotifyPaused(paused));

    public void RegainFocus() => Broadcast(static component => component.NotifyFocusRegained());

    public void Quit() => IsQuitting = true;

    /// <summary>Destroys every object with its hooks and drops whatever was still waiting.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        while (TopLevel.Count > 0)
        {
            SceneObject.TearDown([.. TopLevel]);
        }

        RunDestructions();
        timerHost.Dispose();
        Scheduler.Clear();
        posted.Clear();
        Sounds.StopAll();
        Preferences.Save();
        current = null;
    }

    internal void Attach(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            tree.Link(null, this);
        }

        SceneObject.Enter(trees);
    }

    internal void AtFrameEnd(Action destruction) => destructions.Enqueue(destruction);

    /// <summary>For textures and atlases, which belong to no stage and may outlive it.</summary>
    internal static void TouchCurrent() => current?.Touch();

    internal void Touch() => Revision++;

    internal void TouchTree()
    {
        TreeRevision++;
        Touch();
    }

    private void ReadClock()
    {
        var now = Clock.GetElapsedTime(origin);
        DeltaSeconds = (float)(now - Time).TotalSeconds;
        Time = now;
        Frame++;
        Scheduler.BeginFrame();
        Input.BeginFrame();
    }

    private void RunPostedWork()
    {
        // Work that is posted meanwhile belongs to the next frame.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            Guard.Run(work);
        }
    }

    private void RunDestructions()
    {
        while (destructions.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    private void Broadcast(Action<SceneBehaviour> notify)
    {
        foreach (var component in TopLevel.SelectMany(root => root.FindAllBelow<SceneBehaviour>(false)).ToList())
        {
            if (component.IsLive)
            {
                notify(component);
            }
        }
    }
}
