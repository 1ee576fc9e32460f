/*
 * Picks the sprite for the bound tile from a table keyed by tile type. Setting Component makes the
 * base class bind anew, and Bind then looks up the type; the setter itself handles only the loss
 * of the tile.
 */
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Shows the picture of its tile's type, drawn unturned; a tile without paths shows none.</summary>
public sealed class UISpriteTileType(IReadOnlyDictionary<PathwickTileType, string> sprites) : UIGameComponentBehaviour<PathwickTile>
{
    public IReadOnlyDictionary<PathwickTileType, string> sprites = sprites;

    private Sprite Sprite => field ??= Node.Require<Sprite>();

    /// <summary>Each type under its own name, as the board atlases hold them.</summary>
    public static IReadOnlyDictionary<PathwickTileType, string> ByName { get; } = Names();

    public override PathwickTile? Component
    {
        get => base.Component;
        set
        {
            base.Component = value;
            // The base class runs Bind only for a piece that is present, so the old picture would
            // otherwise stay on show.
            if (value is null && HasNode)
            {
                Sprite.Enabled = false;
            }
        }
    }

    protected override void Bind(PathwickTile tile, Subscriptions subscriptions)
    {
        var type = tile.GetTileType();
        Sprite.Enabled = type != PathwickTileType.Unknown;
        if (Sprite.Enabled)
        {
            // A type missing from the table throws here, so a custom table needs every type but
            // Unknown that its tiles can have.
            Sprite.SpriteName = sprites[type];
        }
    }

    private static Dictionary<PathwickTileType, string> Names()
    {
        var names = new Dictionary<PathwickTileType, string>();
        foreach (var type in PathwickTileTypeExtensions.All)
        {
            names[type] = $"{type}";
        }

        return names;
    }
}
