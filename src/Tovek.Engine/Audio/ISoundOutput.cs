namespace Tovek.Engine.Audio;

/// <summary>The device that makes clips heard.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip, or answers null when it cannot be heard.</summary>
    IVoice? Start(SoundClip clip, bool loop, float volume);
}
