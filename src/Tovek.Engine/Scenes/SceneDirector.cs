using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Logging;

namespace Tovek.Engine.Scenes;

/// <summary>Knows the scenes by name and replaces the active one at the beginning of a frame.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> factories = [];
    private readonly Stage stage;
    private SceneLoad? pending;

    internal SceneDirector(Stage stage) => this.stage = stage;

    /// <summary>Raised with the scene's name before its objects are built, while the scene before it still stands whole.</summary>
    public event Action<string>? Changing;

    /// <summary>Raised with the scene's name once its objects are created and enabled, before any of them starts.</summary>
    public event Action<string>? Loaded;

    /// <summary>Raised between the destruction of the old scene and the creation of the new one.</summary>
    internal event Action? Emptied;

    public string? ActiveName { get; private set; }

    public string? LoadingName => pending?.Name;

    public void Register(string name, Func<IEnumerable<SceneObject>> build) => factories[name] = build;

    /// <summary>Asks for a scene in a later frame, in place of any load that has not yet taken place.</summary>
    /// <param name="name">The name of a registered scene.</param>
    /// <param name="held">Whether the change waits for <see cref="SceneLoad.Allow"/>.</param>
    public SceneLoad Load(string name, bool held = false) =>
        pending = factories.ContainsKey(name)
            ? new SceneLoad(name, held, stage.Frame)
            : throw new ArgumentException($"There is no scene '{name}'", nameof(name));

    internal void Advance()
    {
        if (pending is not { } load || load.RequestFrame == stage.Frame)
        {
            return;
        }

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.IsHeld)
        {
            pending = null;
            Guard.Run(load, Change);
        }
    }

    private void Change(SceneLoad load)
    {
        Raise(Changing, load.Name);
        SceneObject[] incoming = [.. factories[load.Name]()];

        foreach (var root in stage.TopLevel.ToArray())
        {
            RescueSurvivors(root);
        }

        SceneObject.TearDown([.. stage.TopLevel.Where(root => !root.SurvivesLoads)]);
        Emptied?.Invoke();

        ActiveName = load.Name;
        load.Progress = 1;
        stage.Attach(incoming);
        Raise(Loaded, load.Name);
    }

    private static void Raise(Action<string>? handlers, string scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(handlers))
        {
            Guard.Run(scene, listener);
        }
    }

    private static void RescueSurvivors(SceneObject node)
    {
        if (node.SurvivesLoads)
        {
            node.MoveTo(null);
            return;
        }

        foreach (var child in node.Children.ToArray())
        {
            RescueSurvivors(child);
        }
    }
}
