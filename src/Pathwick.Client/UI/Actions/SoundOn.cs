using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Audio;

namespace Pathwick.Client.UI.Actions;

/// <summary>Plays a sound effect when the combination holds, and stops it when it fails for the two kinds that last while true.</summary>
public sealed class SoundOn : ComplexEvaluator
{
    public string sound = "";
    public PlayType soundType;
    public SoundHandle? soundObject;

    /// <summary>How the sound is played, and whether a failing combination stops it.</summary>
    public enum PlayType
    {
        Once,
        OnceWhileTrue,
        Loop,
        LoopWhileTrue,
    }

    private bool LastsWhileTrue => soundType is PlayType.OnceWhileTrue or PlayType.LoopWhileTrue;

    protected override void OnTrue()
    {
        switch (soundType)
        {
            case PlayType.Once or PlayType.OnceWhileTrue:
                soundObject = Stage.Sounds.Play(sound);
                break;
            case PlayType.LoopWhileTrue:
                // A loop that is no longer held could never be stopped.
                soundObject?.Stop();
                soundObject = Stage.Sounds.Play(sound, loop: true);
                break;
            case PlayType.Loop when soundObject is null:
                soundObject = Stage.Sounds.Play(sound, loop: true);
                break;
        }
    }

    protected override void OnFalse()
    {
        if (LastsWhileTrue && soundObject is { } held)
        {
            held.Stop();
            soundObject = null;
        }
    }

    protected override void OnDisabled()
    {
        OnFalse();
        base.OnDisabled();
    }
}
