using System;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tovek.Engine.MonoGame.Native;

/// <summary>Copies each event as MonoGame pumps it, since its polled state misses a click that is over within a frame.</summary>
internal sealed unsafe class EventTap : IDisposable
{
    private static readonly delegate* unmanaged<nint, SdlEvent*, int> Watch = &OnEvent;

    // SDL calls on whichever thread raised the event.
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private GCHandle<EventTap> self;

    public EventTap()
    {
        self = new GCHandle<EventTap>(this);
        Sdl.AddEventWatch(Watch, GCHandle<EventTap>.ToIntPtr(self));
    }

    public bool TryTake(out SdlEvent next) => events.TryDequeue(out next);

    public void Dispose()
    {
        Sdl.RemoveEventWatch(Watch, GCHandle<EventTap>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint state, SdlEvent* raised)
    {
        GCHandle<EventTap>.FromIntPtr(state).Target.events.Enqueue(*raised);
        return 0;
    }
}
