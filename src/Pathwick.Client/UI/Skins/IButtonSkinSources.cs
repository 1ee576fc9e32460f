using System;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.UI.Skins;

/// <summary>Where the skin widgets get the texts and atlases of a skin: the downloader and the atlas manager of the app.</summary>
public interface IButtonSkinSources
{
    /// <summary>The sources of the widgets that name none of their own, looked up at every use: the app's, unless a test has its own.</summary>
    public static Func<IButtonSkinSources> Find { get; set; } = () => AppSkinSources.Instance;

    void LoadText(WebFile file, Action<string> callback);

    /// <summary>Takes one reference on the item's atlas; the callback comes once it is built, never for an item without one.</summary>
    void LoadAtlas(Item item, Action<Atlas> callback);

    void UnloadAtlas(Item item);
}
