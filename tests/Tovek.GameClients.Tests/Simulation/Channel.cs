using System;
using System.Collections.Generic;

namespace Tovek.GameClients.Tests.Simulation;

/// <summary>One direction of a connection: keeps the order of its frames and delays each by a random number of steps.</summary>
internal sealed class Channel(Random random)
{
    private const int LongestDelay = 12;

    private readonly Queue<(int Due, string Frame)> frames = new();
    private int now;

    public bool IsEmpty => frames.Count == 0;

    public void Send(string frame) => frames.Enqueue((now + random.Next(LongestDelay), frame));

    public void Step(Action<string> receive)
    {
        now++;
        while (frames.TryPeek(out var next) && next.Due < now)
        {
            receive(frames.Dequeue().Frame);
        }
    }
}
