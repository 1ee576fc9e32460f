using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Steps the match type through every type in declaration order.</summary>
public sealed class ChangeGameType(
    ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangeGameSetting<GameType>(GameSettingFields.Type, direction, anyOption, followsRules: false)
{
    public const string PROPERTYNAME = "Type";

    // By list index: the type has no value 1.
    protected override IReadOnlyList<GameType> Values => Enum.GetValues<GameType>();
}
