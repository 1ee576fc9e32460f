using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of the length of a turn; the atlas is set before the picture's name.</summary>
public sealed class UISpriteTurnTime(
    IReadOnlyDictionary<PathwickTurnTime, string> sprites, string anySprite, IReadOnlyDictionary<PathwickTurnTime, Atlas> atlases, Atlas anyAtlas)
    : UISpritePathwickSetting<PathwickTurnTime>(PathwickSettingFields.TurnTime, sprites, anySprite, atlases, anyAtlas);
