using Newtonsoft.Json;
using Tovek.Engine.Logging;
using Tovek.Engine.Platform;
using Tovek.Games.Data.Games;
using JsonSerializer = Tovek.Serialization.JsonSerializer;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The settings of the game that the creation screen will create, remembered on the device at each change of rules.</summary>
/// <remarks>A change of the match type alone is stored with the next change of rules.</remarks>
public sealed class ControlsCreate
{
    public const string SettingsKey = "Create_Settings";

    private readonly IPreferences preferences;

    public ControlsCreate(IPreferences preferences)
    {
        this.preferences = preferences;
        Settings = Load() ?? ControlsGame.DefaultGameSettings;
        Settings.onSetRules += Save;
    }

    /// <summary>The same object for the life of this state; the setting widgets edit it in place.</summary>
    public GameSettings Settings { get; }

    private GameSettings? Load()
    {
        if (!preferences.Contains(SettingsKey))
        {
            return null;
        }

        try
        {
            // A text that reads as nothing, such as "null", is as unreadable as a broken one.
            return JsonSerializer.Deserialize<GameSettings>(preferences.GetText(SettingsKey))
                ?? throw new JsonSerializationException("The stored settings are empty");
        }
        catch (JsonException)
        {
            Log.Warning("Could not load previous creation settings");
            return null;
        }
    }

    private void Save()
    {
        try
        {
            preferences.Set(SettingsKey, JsonSerializer.Serialize(Settings));
            preferences.Save();
        }
        catch (JsonException)
        {
            Log.Error("Could not save previous creation settings");
        }
    }
}
