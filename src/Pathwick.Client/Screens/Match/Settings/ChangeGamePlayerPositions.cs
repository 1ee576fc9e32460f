using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps where the seats start to the next or the previous value.</summary>
public sealed class ChangeGamePlayerPositions(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangePathwickSetting<PathwickPlayerPositions>(PathwickSettingFields.PlayerPositions, direction, anyOption)
{
    public const string PROPERTYNAME = "PlayerPositions";
}
