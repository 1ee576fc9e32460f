using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Shows the picture of one setting's value, or its own Any picture while the filter list lacks the setting.</summary>
/// <remarks>Without atlas tables the sprite keeps its atlas. Every value that can occur needs a picture.</remarks>
public abstract class UISpriteGameSetting<TValue> : UIGameSettings, IEnumSprite<TValue>
    where TValue : struct, Enum
{
    private readonly GameSettingField<TValue> field;
    private readonly string anySprite;
    private readonly IReadOnlyDictionary<TValue, Atlas>? atlases;
    private readonly Atlas? anyAtlas;

    protected UISpriteGameSetting(GameSettingField<TValue> field, IReadOnlyDictionary<TValue, string> sprites, string anySprite)
    {
        this.field = field;
        Sprites = sprites;
        this.anySprite = anySprite;
    }

    protected UISpriteGameSetting(
        GameSettingField<TValue> field,
        IReadOnlyDictionary<TValue, string> sprites,
        string anySprite,
        IReadOnlyDictionary<TValue, Atlas> atlases,
        Atlas anyAtlas)
        : this(field, sprites, anySprite)
    {
        this.atlases = atlases;
        this.anyAtlas = anyAtlas;
    }

    public IReadOnlyDictionary<TValue, string> Sprites { get; }

    /// <summary>The atlas of each value, for a sprite whose values come from atlases of their own.</summary>
    protected IReadOnlyDictionary<TValue, Atlas> AtlasTable =>
        atlases ?? throw new InvalidOperationException($"{GetType().Name} has no atlases");

    protected sealed override void Bind(
        GameSettings settings, ObservableList<string>? propertyNames, Subscriptions subscriptions) =>
        subscriptions.FollowSetting(field, settings, propertyNames, value =>
        {
            var sprite = Node.Require<Sprite>();
            if (atlases is not null)
            {
                sprite.Atlas = value is { } shown ? atlases[shown] : anyAtlas;
            }

            sprite.SpriteName = value is { } named ? Sprites[named] : anySprite;
        });
}
