using System;
using System.Collections.Generic;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Tests.Scenes;

/// <summary>Writes its hooks into a shared trace, and can act inside one of them.</summary>
internal sealed class Probe(string name, List<string> trace, string? actsIn = null, Action<Probe>? act = null) : SceneBehaviour
{
    protected override void OnCreated() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnStarted() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnFrameEnd() => Note("end");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    protected override void OnChildAddedOrRemoved() => Note("children");

    protected override void OnPaused(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnFocusRegained() => Note("focus");

    private void Note(string hook)
    {
        trace.Add($"{name}.{hook}");
        if (hook == actsIn)
        {
            act?.Invoke(this);
        }
    }
}
