/*
 * Keeps the calls and routines of one owner, so that closing it ends them together. Calls wait in
 * the shared scheduler, while a routine takes its first step at once and then arms its own
 * resumption. While closed, it still hands back calls and routines, but the calls are not armed
 * and the routines are stopped before their first step.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Engine.Timing;

/// <summary>The scheduled calls and routines of one component, which end with it.</summary>
internal sealed class Agenda(Scheduler scheduler)
{
    private readonly List<ScheduledCall> calls = [];
    private readonly List<Routine> routines = [];

    public bool IsClosed { get; set; }

    public ScheduledCall After(double seconds, Action call) => Schedule(seconds, new ScheduledCall(scheduler, call, null));

    public ScheduledCall Every(double firstSeconds, double periodSeconds, Action call) =>
        Schedule(firstSeconds, new ScheduledCall(scheduler, call, TimeSpan.FromSeconds(periodSeconds)));

    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(scheduler, steps);
        if (IsClosed)
        {
            routine.Stop();
            return routine;
        }

        routines.RemoveAll(static earlier => !earlier.IsRunning);
        // Listed before its first step, so that a Close from inside that step reaches it too.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void CancelCalls()
    {
        calls.ForEach(static call => call.Cancel());
        calls.Clear();
    }

    public void StopRoutines()
    {
        // Clean-up code may start further routines.
        var running = routines.ToArray();
        routines.Clear();
        Array.ForEach(running, static routine => routine.Stop());
    }

    public void Close()
    {
        // Set first, so that a routine started by clean-up code is stopped at once.
        IsClosed = true;
        CancelCalls();
        StopRoutines();
    }

    private ScheduledCall Schedule(double seconds, ScheduledCall call)
    {
        if (!IsClosed)
        {
            // A periodic call is armed again before it fires, so it stays listed.
            calls.RemoveAll(static earlier => !earlier.IsPending);
            calls.Add(call);
            scheduler.Arm(call, TimeSpan.FromSeconds(seconds));
        }

        return call;
    }
}
