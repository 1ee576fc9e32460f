using System;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The strip of items whose offer runs out at a set time; whether that time has passed is left to the server's updates.</summary>
public sealed class UIParentLimitedItems(Func<SceneObject> itemTemplate) : UIParentOfferItems(itemTemplate)
{
    public bool ignoreNotPurchasable = true;
    public bool ignoreDiscounted = true;
    public bool ignoreFavorite = true;

    protected override bool Shows(PermanentItem item) =>
        !Purchases.IsPurchased(item) && IsLimited(item)
        && (!ignoreNotPurchasable || IsPurchasable(item))
        && (!ignoreDiscounted || item.Discount == 0)
        && (!ignoreFavorite || !Favorites.IsFavorite(item));
}
