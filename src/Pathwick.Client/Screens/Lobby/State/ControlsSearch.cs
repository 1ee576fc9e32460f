using System;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The filters of the next game search and the panel shown; nothing of it is stored.</summary>
public sealed class ControlsSearch
{
    public event Action? onSetFocusedSection;

    public SearchSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    public GameSettings Settings { get; } = ControlsGame.DefaultGameSettings;

    /// <summary>The names of the settings on which the search filters; a setting that is absent may hold any value.</summary>
    public ObservableList<string> PropertyNames { get; } = new();
}
