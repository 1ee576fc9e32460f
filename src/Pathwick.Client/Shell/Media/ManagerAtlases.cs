using System.Collections.Generic;
using System;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell.Downloads;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Shell.Media;

/// <summary>Turns the downloaded atlas picture of a skin item into an atlas laid out like the built-in one of its type.</summary>
/// <remarks>Atlases are shared and counted per item; the downloaded texture has one holder per built atlas.</remarks>
public sealed class ManagerAtlases(
    IReadOnlyDictionary<InterfaceItemType, Atlas> interfaceDefaultAtlases,
    IReadOnlyDictionary<ControlsGame.GameItemType, Atlas> gameDefaultAtlases) : ManagerBehaviour<ManagerAtlases>
{
    private readonly Dictionary<Item, Atlas?> atlases = [];
    private readonly Dictionary<Item, int> atlasLoads = [];
    private readonly Dictionary<Item, List<Action<Atlas>>> waiters = [];
    private readonly HashSet<Item> holdingTexture = [];

    public ManagerAtlases()
        : this(new Dictionary<InterfaceItemType, Atlas>(), new Dictionary<ControlsGame.GameItemType, Atlas>())
    {
    }

    public IReadOnlyDictionary<InterfaceItemType, Atlas> InterfaceDefaultAtlases => interfaceDefaultAtlases;

    public IReadOnlyDictionary<ControlsGame.GameItemType, Atlas> GameDefaultAtlases => gameDefaultAtlases;

    /// <summary>The type of a game item, read from its type text; one that names none counts as a board.</summary>
    public static ControlsGame.GameItemType TypeOf(GameItem item) =>
        Enum.TryParse<ControlsGame.GameItemType>(item.Type, ignoreCase: true, out var type) && Enum.IsDefined(type)
            ? type
            : ControlsGame.GameItemType.PathwickBoard;

    /// <summary>One more holder of the item's atlas; the callback comes once it is built, at once when it is.</summary>
    public void LoadAtlas(Item item, Action<Atlas> callback)
    {
        atlasLoads.Hold(item);
        if (atlases.TryServe(waiters, item, callback))
        {
            return;
        }

        atlases[item] = null;
        waiters[item] = [callback];
        if (item.GetFile(ItemFileType.Atlas) is not { } file || Template(item) is not { } template ||
            ManagerDownloads.Instance is not { } downloads)
        {
            return;
        }

        holdingTexture.Add(item);
        downloads.LoadTexture(file, texture => Build(item, template, texture));
    }

    /// <summary>One holder fewer; the last one's release destroys the atlas and lets go of its texture.</summary>
    public void UnloadAtlas(Item item)
    {
        if (!atlasLoads.Release(item))
        {
            return;
        }

        waiters.Remove(item);
        if (atlases.Remove(item, out var atlas))
        {
            atlas?.Destroy();
        }

        // Only a texture that was asked for is given back; another holder's texture must not be destroyed.
        if (holdingTexture.Remove(item) && item.GetFile(ItemFileType.Atlas) is { } file)
        {
            ManagerDownloads.Instance?.UnloadTexture(file);
        }
    }

    private Atlas? Template(Item item) => item switch
    {
        GameItem game => gameDefaultAtlases.GetValueOrDefault(TypeOf(game)),
        InterfaceItem skin => interfaceDefaultAtlases.GetValueOrDefault(skin.Type),
        _ => null,
    };

    private void Build(Item item, Atlas template, Texture texture)
    {
        // A skin let go of and asked for again while its picture was coming hears of the picture twice; it is built once.
        if (!atlases.TryGetValue(item, out var built) || built is not null)
        {
            return;
        }

        var atlas = new Atlas(texture, template);
        atlases[item] = atlas;
        waiters.CallBack(item, atlas);
    }
}
