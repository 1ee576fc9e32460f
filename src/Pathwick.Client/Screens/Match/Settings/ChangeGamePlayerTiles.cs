using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps how many tiles a hand holds to the next or the previous value.</summary>
public sealed class ChangeGamePlayerTiles(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangePathwickSetting<PathwickPlayerTiles>(PathwickSettingFields.PlayerTiles, direction, anyOption)
{
    public const string PROPERTYNAME = "PlayerTiles";
}
