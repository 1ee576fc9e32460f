using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Screens;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Screens.Shop;

/// <summary>The shop side of the main screen: offers, avatars, designs and the cart, and the balances on the top bar.</summary>
public static class ShopArea
{
    /// <param name="assets">The app's own files.</param>
    public static MainArea Build(AssetFolder assets) => new(ShopFrame.Build(assets))
    {
        Header = [.. ShopFrame.Header(assets)],
        Always = [.. ShopFrame.Always(assets), .. AvatarScreens.Always(assets)],
    };
}
