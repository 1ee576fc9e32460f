/*
 * Hands the layout's picture and atlas tables to the base, which swaps both together at each
 * change and uses the Any pair while the filter list lacks the setting.
 */
using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Shows the picture of the team layout.</summary>
public sealed class UISpriteGameDistribution(
    IReadOnlyDictionary<GameDistribution, string> sprites,
    string anySprite,
    IReadOnlyDictionary<GameDistribution, Atlas> atlases,
    Atlas anyAtlas)
    : UISpriteGameSetting<GameDistribution>(GameSettingFields.Distribution, sprites, anySprite, atlases, anyAtlas),
    IEnumAtlasSprite<GameDistribution>
{
    public const string PROPERTYNAME = "Distribution";

    /// <summary>
    /// The constructor requires the table that this getter reads.
    /// </summary>
    public IReadOnlyDictionary<GameDistribution, Atlas> Atlases => AtlasTable;
}
