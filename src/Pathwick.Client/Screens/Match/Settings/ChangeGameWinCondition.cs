using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps what wins the match to the next or the previous value.</summary>
public sealed class ChangeGameWinCondition(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangePathwickSetting<PathwickWinCondition>(PathwickSettingFields.WinCondition, direction, anyOption)
{
    public const string PROPERTYNAME = "WinCondition";
}
