using System;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Skins;

/// <summary>Where the skins get the atlases built from their items' pictures: the atlas manager, or a test's own.</summary>
public interface IItemAtlases
{
    /// <summary>Takes one hold on the item's atlas and calls back once it is built; never for an item that has none.</summary>
    void LoadAtlas(Item item, Action<Atlas> callback);

    void UnloadAtlas(Item item);

    /// <summary>The atlases of the process, looked up at every use: the atlas manager's, unless a test has its own.</summary>
    public static Func<IItemAtlases?> Find { get; set; } = FindManager;

    public static IItemAtlases? FindManager() => ManagerAtlases.Instance is { } manager ? new ManagedItemAtlases(manager) : null;
}
