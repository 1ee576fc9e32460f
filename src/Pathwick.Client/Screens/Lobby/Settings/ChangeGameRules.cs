using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.State;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Steps the rule set through the selectable rule sets; the settings of a chosen rule set all follow it.</summary>
public sealed class ChangeGameRules(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangeGameSetting<GameRule>(GameSettingFields.Rules, direction, anyOption, followsRules: false)
{
    public const string PROPERTYNAME = "Rules";

    protected override IReadOnlyList<GameRule> Values => ControlsGame.SelectableRules;

    // Custom settings are no rule set to show, so leaving Any chooses the first one.
    protected override void LeaveAny(GameSettings settings, IReadOnlyList<GameRule> values)
    {
        if (settings.Rules == GameRule.Custom)
        {
            settings.Rules = values[0];
        }
    }
}
