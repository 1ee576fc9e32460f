using System.Collections.Generic;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Screens;

/// <summary>The shop's frame: its tabs along the bottom, the offers and the cart, and the balances on the top bar.</summary>
public static class ShopFrame
{
    public static SceneObject Build(AssetFolder assets) => new("Shop");

    /// <summary>The balances, at the right of the top bar.</summary>
    public static IEnumerable<SceneObject> Header(AssetFolder assets) => [];

    /// <summary>The shop's managers and the item pop-up, active whichever section is open.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) => [];
}
