using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of where the seats start; the atlas is set before the picture's name.</summary>
public sealed class UISpritePlayerPositions(
    IReadOnlyDictionary<PathwickPlayerPositions, string> sprites, string anySprite, IReadOnlyDictionary<PathwickPlayerPositions, Atlas> atlases, Atlas anyAtlas)
    : UISpritePathwickSetting<PathwickPlayerPositions>(PathwickSettingFields.PlayerPositions, sprites, anySprite, atlases, anyAtlas)
{
    public const string propertyName = "PlayerPositions";
}
