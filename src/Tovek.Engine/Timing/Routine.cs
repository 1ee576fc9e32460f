/*
 * Steps an enumerator of waits through the scheduler. Resume runs it to its next yield, then arms
 * the one reused call that resumes it after the wait's delay. When the steps run out, throw or are
 * stopped, the enumerator is disposed.
 */
using System;
using System.Collections.Generic;
using Tovek.Engine.Logging;

namespace Tovek.Engine.Timing;

/// <summary>A piece of work that is spread over frames by yielding waits.</summary>
public sealed class Routine
{
    private readonly Scheduler scheduler;
    private readonly IEnumerator<Wait> steps;
    private readonly ScheduledCall resumption;
    private Func<bool>? isOver;
    private bool isStepping;

    internal Routine(Scheduler scheduler, IEnumerable<Wait> steps)
    {
        this.scheduler = scheduler;
        this.steps = steps.GetEnumerator();
        resumption = new ScheduledCall(scheduler, Resume, period: null);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and runs its clean-up code. From inside the routine, it ends at its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        resumption.Cancel();
        // An enumerator cannot be disposed amid its own step, so Resume does it afterwards.
        if (!isStepping)
        {
            Guard.Run(steps.Dispose);
        }
    }

    internal void Resume()
    {
        isStepping = true;
        try
        {
            // IsRunning is read after the step, so a Stop made during it holds.
            IsRunning = Step() && IsRunning;
        }
        catch (Exception failure)
        {
            IsRunning = false;
            Log.Error(failure);
        }

        isStepping = false;
        if (IsRunning)
        {
            scheduler.Arm(resumption, steps.Current.Delay);
        }
        else
        {
            Guard.Run(steps.Dispose);
        }
    }

    private bool Step()
    {
        // Without a condition this is null, not false, and the steps move on; an unmet one keeps
        // the current wait, which is then armed again.
        if (isOver?.Invoke() == false)
        {
            return true;
        }

        var goesOn = steps.MoveNext();
        isOver = goesOn ? steps.Current.IsOver : null;
        return goesOn;
    }
}
