namespace Tovek.Engine.Audio;

/// <summary>One clip sounding on a sound output.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    void SetVolume(float volume);

    /// <summary>Ends the sound, if it has not ended, and frees what it holds. Nothing is asked of the voice afterwards.</summary>
    void Stop();
}
