using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>The settings that the matches of every game share.</summary>
public static class GameSettingFields
{
    public static readonly GameSettingField<GameType> Type = new(
        "Type", settings => settings.Type, (settings, value) => settings.Type = value,
        settings => (h => settings.onSetType += h, h => settings.onSetType -= h));

    /// <summary>The rule set, which the settings compute from their values and which rewrites them all when written.</summary>
    public static readonly GameSettingField<GameRule> Rules = new(
        "Rules", settings => settings.Rules, (settings, value) => settings.Rules = value,
        settings => (h => settings.onSetRules += h, h => settings.onSetRules -= h));

    public static readonly GameSettingField<GameDistribution> Distribution = new(
        "Distribution", settings => settings.Distribution, (settings, value) => settings.Distribution = value,
        settings => (h => settings.onSetDistribution += h, h => settings.onSetDistribution -= h));
}
