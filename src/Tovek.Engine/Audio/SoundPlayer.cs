using System;
using System.Collections.Generic;

namespace Tovek.Engine.Audio;

/// <summary>Plays registered effects by name, any number of them at once.</summary>
public sealed class SoundPlayer
{
    private readonly Dictionary<string, SoundClip> clips = [];
    private readonly List<SoundHandle> sounds = [];
    private readonly ISoundOutput? output;

    internal SoundPlayer(ISoundOutput? output)
    {
        this.output = output;
        Effects.Changed += () => sounds.ForEach(sound => sound.SetVolume(Effects.AudibleVolume));
    }

    /// <summary>Raised when a registered effect is played, whether or not it can be heard.</summary>
    public event Action<SoundHandle>? Played;

    public SoundChannel Effects { get; } = new();

    public SoundChannel Music { get; } = new();

    /// <summary>Names a clip, replacing any earlier clip of that name.</summary>
    public void Register(string name, SoundClip clip) => clips[name] = clip;

    /// <summary>Starts an effect. An unknown name gives a handle that is not playing.</summary>
    public SoundHandle Play(string name, bool loop = false)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            return new SoundHandle(name, loop, voice: null);
        }

        // A device has only so many voices, so those that have ended are handed back first.
        Stop(sound => !sound.IsPlaying);

        var handle = new SoundHandle(name, loop, output?.Start(clip, loop, Effects.AudibleVolume));
        sounds.Add(handle);
        Played?.Invoke(handle);
        return handle;
    }

    internal void StopLoops() => Stop(sound => sound.Loops);

    internal void StopAll() => Stop(_ => true);

    private void Stop(Predicate<SoundHandle> match)
    {
        foreach (var sound in sounds.FindAll(match))
        {
            sound.Stop();
            sounds.Remove(sound);
        }
    }
}
