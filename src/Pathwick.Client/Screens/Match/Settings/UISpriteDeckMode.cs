using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of how the deck is made; the atlas is set before the picture's name.</summary>
public sealed class UISpriteDeckMode(
    IReadOnlyDictionary<PathwickDeckMode, string> sprites, string anySprite, IReadOnlyDictionary<PathwickDeckMode, Atlas> atlases, Atlas anyAtlas)
    : UISpritePathwickSetting<PathwickDeckMode>(PathwickSettingFields.DeckMode, sprites, anySprite, atlases, anyAtlas);
