using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps the board to the next or the previous value.</summary>
public sealed class ChangeGameBoardType(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangePathwickSetting<PathwickBoard>(PathwickSettingFields.BoardType, direction, anyOption)
{
    public const string PROPERTYNAME = "BoardType";
}
