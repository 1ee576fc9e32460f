using System;
using System.Threading;
using Tovek.Engine.Logging;

namespace Tovek.Engine.Platform;

/// <summary>Runs work on the thread pool and logs its failures.</summary>
public sealed class ThreadPoolWorkers : IWorkers
{
    public void Start(Action work) => ThreadPool.QueueUserWorkItem(Guard.Run, work, preferLocal: false);
}
