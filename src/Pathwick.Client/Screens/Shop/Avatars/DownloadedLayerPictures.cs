using System;
using Pathwick.Client.Shell.Downloads;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The layer pictures as the downloads keep them: read from the item-file cache, or fetched first.</summary>
internal sealed class DownloadedLayerPictures : ILayerPictures
{
    public void LoadTexture(WebFile file, Action<Texture> loaded) => ManagerDownloads.Instance?.LoadTexture(file, loaded);

    public void UnloadTexture(WebFile file) => ManagerDownloads.Instance?.UnloadTexture(file);
}
