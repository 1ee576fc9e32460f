using System;

namespace Tovek.Engine.Audio;

/// <summary>The mute switch and the volume that all sounds of one kind share.</summary>
public sealed class SoundChannel
{
    internal event Action? Changed;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            Changed?.Invoke();
        }
    } = 1;

    internal float AudibleVolume => Muted ? 0 : Volume;
}
