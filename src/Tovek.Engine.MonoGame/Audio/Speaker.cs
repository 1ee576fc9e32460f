/*
 * Decodes each clip into an effect the first time it is started, keeps that effect until the
 * speaker is disposed, and plays it through a new instance per call. Start gives null when there
 * is no audio device or no voice left, so a caller must take null for silence. Otherwise the
 * caller gets a Voice that owns its instance, and Stop both silences and disposes it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Xna.Framework.Audio;
using Tovek.Engine.Audio;
using Tovek.Engine.Logging;

namespace Tovek.Engine.MonoGame.Audio;

/// <summary>The system's audio device, or silence when it has none.</summary>
internal sealed class Speaker : ISoundOutput, IDisposable
{
    private readonly Dictionary<SoundClip, SoundEffect> effects = [];
    private bool hasDevice = true;

    public IVoice? Start(SoundClip clip, bool loop, float volume)
    {
        if (EffectOf(clip)?.CreateInstance() is not { } instance)
        {
            return null;
        }

        try
        {
            (instance.IsLooped, instance.Volume) = (loop, volume);
            instance.Play();
            return new Voice(instance);
        }
        catch (InstancePlayLimitException)
        {
            // With every voice of the device sounding, one more would not be missed.
            instance.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }
    }

    private SoundEffect? EffectOf(SoundClip clip)
    {
        // Without a device an unknown clip is not decoded again and its effect stays null, which
        // Start turns into no voice.
        if (!effects.TryGetValue(clip, out var effect) && hasDevice)
        {
            try
            {
                using var wave = new MemoryStream(clip.Wave.ToArray());
                effects[clip] = effect = SoundEffect.FromStream(wave);
            }
            catch (NoAudioHardwareException)
            {
                // From here on each new clip skips the attempt, so the message is logged once.
                hasDevice = false;
                Log.Info("There is no audio device, so sounds stay silent");
            }
        }

        return effect;
    }

    private sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        public bool IsPlaying => instance.State == SoundState.Playing;

        public void SetVolume(float volume) => instance.Volume = volume;

        public void Stop()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
