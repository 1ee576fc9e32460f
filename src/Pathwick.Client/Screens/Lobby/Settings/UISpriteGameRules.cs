/*
 * Passes the rule set's pictures and atlases to the base, which looks both up by value.
 */
using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Shows the picture of the rule set, <see cref="GameRule.Custom"/> included.</summary>
public sealed class UISpriteGameRules(
    IReadOnlyDictionary<GameRule, string> sprites, string anySprite, IReadOnlyDictionary<GameRule, Atlas> atlases, Atlas anyAtlas)
    : UISpriteGameSetting<GameRule>(GameSettingFields.Rules, sprites, anySprite, atlases, anyAtlas), IEnumAtlasSprite<GameRule>
{
    /// <summary>
    /// Both tables need an entry for Custom, since a missing key throws when the picture is shown.
    /// </summary>
    public const string PROPERTYNAME = "Rules";

    public IReadOnlyDictionary<GameRule, Atlas> Atlases => AtlasTable;
}
