using System;
using Tovek.Collections;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>
/// The shared settings as the screen state reaches them. It exists from the first use of the app, before the local files are
/// read, so that the settings state can wait for them; the file store hands its map over once it has read it.
/// </summary>
public sealed class SharedSettingsStore : ISharedSettingsStore
{
    private Action save = static () => { };

    public event Action? onSetLoaded;

    public Prefs? SharedSettings { get; private set; }

    /// <summary>Takes the map that the local files hold, and the way to write it back.</summary>
    public void Load(Prefs sharedSettings, Action saveSharedSettings)
    {
        SharedSettings = sharedSettings;
        save = saveSharedSettings;
        onSetLoaded?.Invoke();
    }

    public void SaveSharedSettings() => save();
}
