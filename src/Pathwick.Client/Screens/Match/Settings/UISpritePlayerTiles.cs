using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of how many tiles a hand holds; the atlas is set before the picture's name.</summary>
public sealed class UISpritePlayerTiles(
    IReadOnlyDictionary<PathwickPlayerTiles, string> sprites, string anySprite, IReadOnlyDictionary<PathwickPlayerTiles, Atlas> atlases, Atlas anyAtlas)
    : UISpritePathwickSetting<PathwickPlayerTiles>(PathwickSettingFields.PlayerTiles, sprites, anySprite, atlases, anyAtlas);
