using System;
using Tovek.Engine.Logging;

namespace Tovek.Engine.Timing;

/// <summary>A call that waits for its time and can be cancelled until then, also from inside itself.</summary>
public sealed class ScheduledCall : IDisposable
{
    private readonly Scheduler scheduler;
    private readonly Action call;

    internal ScheduledCall(Scheduler scheduler, Action call, TimeSpan? period) =>
        (this.scheduler, this.call, Period) = (scheduler, call, period);

    public bool IsPending { get; internal set; }

    internal TimeSpan? Period { get; }

    internal TimeSpan Due { get; set; }

    internal long Order { get; set; }

    public void Cancel()
    {
        if (IsPending)
        {
            IsPending = false;
            scheduler.Disarm(this);
        }
    }

    void IDisposable.Dispose() => Cancel();

    internal void Fire() => Guard.Run(call);
}
