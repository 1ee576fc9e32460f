using Pathwick.Client.Screens.Main;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop;

/// <summary>The shop: offers, avatars, designs and the cart.</summary>
public static class ShopArea
{
    /// <param name="assets">The app's own files.</param>
    public static MainArea Build(AssetFolder assets) => new(new SceneObject("ShopArea"));
}
