using System;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>One setting of a match as the widgets see it: its name in the filter list, its reading, writing and event.</summary>
/// <param name="Name">The name of the setting in the search's filter list.</param>
/// <param name="Read">Reads the setting's current value.</param>
/// <param name="Write">Writes a value through the setter, which raises the settings' event.</param>
/// <param name="Changed">Adds and removes a handler of the event that the settings raise when the value may have changed.</param>
public sealed record GameSettingField<TValue>(
    string Name,
    Func<GameSettings, TValue> Read,
    Action<GameSettings, TValue> Write,
    Func<GameSettings, (Action<Action> Add, Action<Action> Remove)> Changed)
    where TValue : struct, Enum;
