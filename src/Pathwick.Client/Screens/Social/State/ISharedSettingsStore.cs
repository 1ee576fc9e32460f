using System;
using Tovek.Collections;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>The settings that the maker's apps share on this device, as far as the user's settings need them.</summary>
public interface ISharedSettingsStore
{
    /// <summary>Raised once the local files have been read.</summary>
    event Action? onSetLoaded;

    /// <summary>None until the local files have been read.</summary>
    Prefs? SharedSettings { get; }

    /// <summary>Writes the shared settings into the folder of every app of the family.</summary>
    void SaveSharedSettings();
}
