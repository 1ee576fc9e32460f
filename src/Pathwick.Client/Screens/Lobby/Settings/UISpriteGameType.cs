using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Shows the picture of the match type; the atlas is the sprite's own.</summary>
public sealed class UISpriteGameType(IReadOnlyDictionary<GameType, string> sprites, string anySprite)
    : UISpriteGameSetting<GameType>(GameSettingFields.Type, sprites, anySprite)
{
    public const string PROPERTYNAME = "Type";
}
