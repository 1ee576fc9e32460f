using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of what wins the match; the atlas is set before the picture's name.</summary>
public sealed class UISpriteWinCondition(
    IReadOnlyDictionary<PathwickWinCondition, string> sprites, string anySprite, IReadOnlyDictionary<PathwickWinCondition, Atlas> atlases, Atlas anyAtlas)
    : UISpritePathwickSetting<PathwickWinCondition>(PathwickSettingFields.WinCondition, sprites, anySprite, atlases, anyAtlas);
