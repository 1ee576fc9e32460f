/*
 * Forms the word key from the type's enum name, so renaming a value changes its key.
 */
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Names the match type.</summary>
public sealed class UILabelGameType()
    : UILabelGameSetting<GameType>(GameSettingFields.Type, type => "Base_Setting_GameType_" + type)
{
    public const string PROPERTYNAME = "Type";
}
