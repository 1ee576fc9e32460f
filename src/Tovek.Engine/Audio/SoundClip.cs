using System;

namespace Tovek.Engine.Audio;

/// <summary>A recorded sound, held as the bytes of a WAV file.</summary>
public sealed class SoundClip(byte[] wave)
{
    public ReadOnlyMemory<byte> Wave { get; } = wave;
}
