using Pathwick.Client.Screens.Lobby.State;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Names the rule set; the rule sets are the game's own words, custom settings a common one.</summary>
public sealed class UILabelGameRules() : UILabelGameSetting<GameRule>(GameSettingFields.Rules, KeyOf)
{
    public const string PROPERTYNAME = "Rules";

    private static string KeyOf(GameRule rules) =>
        rules == GameRule.Custom ? "Base_Setting_GameRule_Custom" : ControlsGame.GameName + "_Setting_GameRule_" + rules;
}
