/*
 * Narrows the base strip to unbought items with a discount above 0, which the base tests one by
 * one through Shows.
 */
using System;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The strip of items on sale at a discount.</summary>
public sealed class UIParentDiscountedItems(Func<SceneObject> itemTemplate) : UIParentOfferItems(itemTemplate)
{
    /// <summary>
    /// Flags are read at each test, so changing one affects an item only when it is next tested.
    /// </summary>
    public bool ignoreNotPurchasable = true;
    public bool ignoreLimited = true;
    public bool ignoreFavorite = true;

    protected override bool Shows(PermanentItem item) =>
        !Purchases.IsPurchased(item) && item.Discount > 0
        && (!ignoreNotPurchasable || IsPurchasable(item))
        && (!ignoreLimited || !IsLimited(item))
        && (!ignoreFavorite || !Favorites.IsFavorite(item));
}
