namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>The base of the labels that name a setting's value, or Any.</summary>
public abstract class UILabelGameSetting : UIGameSettings
{
    public const string GAMESETTINGS_ANY = "Base_Setting_Any";
}
