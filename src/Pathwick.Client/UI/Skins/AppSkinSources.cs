using System;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.UI.Skins;

/// <summary>The skins' texts and atlases from the running downloader and atlas manager; without them nothing arrives.</summary>
public sealed class AppSkinSources : IButtonSkinSources
{
    public static AppSkinSources Instance { get; } = new();

    public void LoadText(WebFile file, Action<string> callback) => ManagerDownloads.Instance?.LoadText(file, callback);

    public void LoadAtlas(Item item, Action<Atlas> callback) => ManagerAtlases.Instance?.LoadAtlas(item, callback);

    public void UnloadAtlas(Item item) => ManagerAtlases.Instance?.UnloadAtlas(item);
}
