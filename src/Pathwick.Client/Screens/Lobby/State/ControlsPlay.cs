using System;
using Tovek.Engine.Platform;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The mode of quick play, remembered on the device.</summary>
public sealed class ControlsPlay
{
    public const string ModeKey = "SelectedGameMode";

    private readonly IPreferences preferences;
    private GameMode focusedMode;

    public ControlsPlay(IPreferences preferences)
    {
        this.preferences = preferences;

        // Only a name counts, not a number. A stored mode that is no longer offered is still taken: the server decides.
        var stored = preferences.GetText(ModeKey);
        if (Array.IndexOf(Enum.GetNames<GameMode>(), stored) >= 0)
        {
            focusedMode = Enum.Parse<GameMode>(stored);
        }
    }

    public event Action? onSetFocusedMode;

    public GameMode FocusedMode
    {
        get => focusedMode;
        set
        {
            focusedMode = value;
            onSetFocusedMode?.Invoke();
            preferences.Set(ModeKey, value.ToString());
            preferences.Save();
        }
    }
}
