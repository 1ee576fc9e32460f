using System.Collections.Generic;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Main;

/// <summary>What one part of the app brings to the main screen: its section, its corner of the top bar and what must always run.</summary>
/// <param name="Section">Shown between the two bars while its section is open; it fills that room and lays out its own bottom bar.</param>
public sealed record MainArea(SceneObject? Section = null)
{
    /// <summary>Placed on the top bar, which they anchor to themselves; the bar keeps its middle for the section tabs.</summary>
    public IReadOnlyList<SceneObject> Header { get; init; } = [];

    /// <summary>Managers and overlays that stay active whichever section is open, above the sections and below the shell's pop-ups.</summary>
    public IReadOnlyList<SceneObject> Always { get; init; } = [];
}
