using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps the length of a turn to the next or the previous value.</summary>
public sealed class ChangeGameTurnTime(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangePathwickSetting<PathwickTurnTime>(PathwickSettingFields.TurnTime, direction, anyOption)
{
    public const string PROPERTYNAME = "TurnTime";
}
