using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Shows the picture of one of the game's own settings, or the Any picture while the filter list lacks the setting.</summary>
/// <remarks>It follows its settings and filter list from its binding until another is bound or it is destroyed, also while hidden.</remarks>
public abstract class UISpritePathwickSetting<TValue> : UISpriteGameSetting<TValue>, IEnumAtlasSprite<TValue>
    where TValue : struct, Enum
{
    private static readonly IReadOnlyDictionary<TValue, Atlas> NoAtlases = new Dictionary<TValue, Atlas>();

    /// <summary>A picture that keeps the atlas of its sprite.</summary>
    protected UISpritePathwickSetting(GameSettingField<TValue> setting, IReadOnlyDictionary<TValue, string> sprites, string anySprite)
        : base(setting, sprites, anySprite)
    {
        Atlases = NoAtlases;
    }

    /// <summary>A picture whose atlas is set before its name, for every value and for Any.</summary>
    protected UISpritePathwickSetting(
        GameSettingField<TValue> setting,
        IReadOnlyDictionary<TValue, string> sprites,
        string anySprite,
        IReadOnlyDictionary<TValue, Atlas> atlases,
        Atlas anyAtlas)
        : base(setting, sprites, anySprite, atlases, anyAtlas)
    {
        Atlases = atlases;
    }

    /// <summary>The atlas of each value; none for a picture that keeps the atlas of its sprite.</summary>
    public IReadOnlyDictionary<TValue, Atlas> Atlases { get; }

    protected sealed override BindingSpan Span => BindingSpan.FromFirstValue;
}
