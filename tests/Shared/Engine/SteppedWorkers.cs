using System;
using System.Collections.Generic;
using Tovek.Engine.Platform;

namespace Tovek.Testing;

/// <summary>Workers that finish between frames, or, while held, in whichever order the test chooses.</summary>
public sealed class SteppedWorkers : IWorkers
{
    private readonly List<Action> started = [];

    public bool Held { get; set; }

    public int Count => started.Count;

    public void Start(Action work) => started.Add(work);

    public void Finish(int index)
    {
        var work = started[index];
        started.RemoveAt(index);
        work();
    }

    public void FinishUnlessHeld()
    {
        while (!Held && started.Count > 0)
        {
            Finish(0);
        }
    }
}
