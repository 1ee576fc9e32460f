using System;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>Where the avatars get the pictures of their layers and masks: the downloads, or a test's own.</summary>
public interface ILayerPictures
{
    /// <summary>Takes one hold on the file's picture and calls back on the main thread once it is there.</summary>
    void LoadTexture(WebFile file, Action<Texture> loaded);

    /// <summary>Gives back one hold taken by <see cref="LoadTexture"/>.</summary>
    void UnloadTexture(WebFile file);
}
