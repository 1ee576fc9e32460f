using System.Collections.Generic;
using Tovek.Engine.Audio;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Shell.Media;

/// <summary>A table of named sound clips that a scene keeps at hand while it is authored.</summary>
/// <remarks>Nothing reads it at run time; the clips that play are registered by <see cref="ManagerAudioClips"/>.</remarks>
public sealed class UIListAudioClips : SceneBehaviour
{
    public SoundClass soundClass;

    public Dictionary<string, SoundClip> sounds = [];

    public enum SoundClass
    {
        Main,
        Game,
    }
}
