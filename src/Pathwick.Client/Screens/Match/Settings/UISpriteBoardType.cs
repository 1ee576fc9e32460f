using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of the board, from the atlas of each board or from the sprite's own atlas.</summary>
public sealed class UISpriteBoardType : UISpritePathwickSetting<PathwickBoard>
{
    public const string propertyName = "BoardType";

    /// <summary>Whether the picture changes atlases at all.</summary>
    public readonly bool updateAtlas;

    /// <summary>A picture that keeps its atlas whatever the board.</summary>
    public UISpriteBoardType(IReadOnlyDictionary<PathwickBoard, string> sprites, string anySprite)
        : base(PathwickSettingFields.BoardType, sprites, anySprite)
    {
    }

    public UISpriteBoardType(IReadOnlyDictionary<PathwickBoard, string> sprites, string anySprite, IReadOnlyDictionary<PathwickBoard, Atlas> atlases, Atlas anyAtlas)
        : base(PathwickSettingFields.BoardType, sprites, anySprite, atlases, anyAtlas)
    {
        updateAtlas = true;
    }
}
