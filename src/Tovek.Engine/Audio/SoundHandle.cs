namespace Tovek.Engine.Audio;

/// <summary>One playing of an effect.</summary>
public sealed class SoundHandle
{
    private IVoice? voice;

    internal SoundHandle(string name, bool loops, IVoice? voice) => (Name, Loops, this.voice) = (name, loops, voice);

    public string Name { get; }

    public bool Loops { get; }

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Ends the sound; harmless when it has ended.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    internal void SetVolume(float volume) => voice?.SetVolume(volume);
}
