using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Audio;

namespace Pathwick.Client.Shell.Media;

/// <summary>Registers the app's sound effects with the sound player under their fixed names.</summary>
public sealed class ManagerAudioClips(
    IReadOnlyList<KeyValuePair<string, SoundClip>> mainAudios,
    IReadOnlyList<KeyValuePair<string, SoundClip>> gameAudios) : SingleInstance<ManagerAudioClips>
{
    /// <summary>The names of the effects of the whole app, in the order of their enumeration.</summary>
    public static readonly IReadOnlyList<string> MainSounds = Enum.GetNames<ControlsSettings.MainSounds>();

    public ManagerAudioClips()
        : this([], [])
    {
    }

    public IReadOnlyList<KeyValuePair<string, SoundClip>> MainAudios => mainAudios;

    public IReadOnlyList<KeyValuePair<string, SoundClip>> GameAudios => gameAudios;

    protected override BindingSpan Span => BindingSpan.FromStart;

    private protected override bool OutlivesScenes => true;

    protected override void Bind(Subscriptions subscriptions)
    {
        foreach (var (name, clip) in mainAudios.Concat(gameAudios))
        {
            Stage.Sounds.Register(name, clip);
        }
    }
}
