using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps one of the game's own settings through all its values in declaration order; it enters and leaves the filter with the rule set.</summary>
public abstract class ChangePathwickSetting<TValue>(GameSettingField<TValue> setting, ChangeGameSetting.Direction direction, bool anyOption)
    : ChangeGameSetting<TValue>(setting, direction, anyOption, followsRules: true)
    where TValue : struct, Enum
{
    protected sealed override IReadOnlyList<TValue> Values => Enum.GetValues<TValue>();
}
