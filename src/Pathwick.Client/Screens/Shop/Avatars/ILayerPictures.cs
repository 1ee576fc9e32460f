using System;
using Pathwick.Client.Shell.Downloads;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>Where the avatars and item icons get their pictures: the downloads, or a test's own.</summary>
public interface ILayerPictures
{
    /// <summary>Takes one hold on the file's picture and calls back on the main thread once it is there.</summary>
    void LoadTexture(WebFile file, Action<Texture> loaded);

    /// <summary>Gives back one hold taken by <see cref="LoadTexture"/>.</summary>
    void UnloadTexture(WebFile file);

    /// <summary>The pictures of the item icons and previews, looked up at every use: the downloads, unless a test has its own.</summary>
    public static Func<ILayerPictures?> Find { get; set; } = FindDownloads;

    public static ILayerPictures? FindDownloads() => ManagerDownloads.Instance;
}
