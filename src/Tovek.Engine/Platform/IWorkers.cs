using System;

namespace Tovek.Engine.Platform;

/// <summary>Runs work away from the main thread.</summary>
public interface IWorkers
{
    void Start(Action work);
}
