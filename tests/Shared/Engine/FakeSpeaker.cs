using System.Collections.Generic;
using Tovek.Engine.Audio;

namespace Tovek.Testing;

/// <summary>A sound output on which a sound plays until it is stopped or the test ends it.</summary>
public sealed class FakeSpeaker : ISoundOutput
{
    /// <summary>Every sound started so far, in order.</summary>
    public List<Voice> Voices { get; } = [];

    public IVoice Start(SoundClip clip, bool loop, float volume)
    {
        Voices.Add(new Voice(clip, loop, volume));
        return Voices[^1];
    }

    /// <summary>One started sound.</summary>
    public sealed class Voice(SoundClip clip, bool loops, float volume) : IVoice
    {
        public SoundClip Clip => clip;

        public bool Loops => loops;

        public float Volume { get; private set; } = volume;

        public bool IsPlaying { get; private set; } = true;

        public void SetVolume(float volume) => Volume = volume;

        public void Stop() => IsPlaying = false;
    }
}
