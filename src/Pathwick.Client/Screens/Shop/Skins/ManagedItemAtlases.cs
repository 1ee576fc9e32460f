using System;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Skins;

/// <summary>The items' atlases as the atlas manager builds them from their downloaded pictures.</summary>
internal sealed class ManagedItemAtlases(ManagerAtlases atlases) : IItemAtlases
{
    public void LoadAtlas(Item item, Action<Atlas> callback) => atlases.LoadAtlas(item, callback);

    public void UnloadAtlas(Item item) => atlases.UnloadAtlas(item);
}
