using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names how many tiles a hand holds.</summary>
public sealed class UILabelPlayerTiles() : UILabelPathwickSetting<PathwickPlayerTiles>(PathwickSettingFields.PlayerTiles)
{
    public const string PROPERTYNAME = "PlayerTiles";
}
