using System;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The strip of the user's favourites: every one bought, and those on offer that no other strip shows.</summary>
public sealed class UIParentFavoriteItems(Func<SceneObject> itemTemplate) : UIParentOfferItems(itemTemplate)
{
    public bool ignoreNotPurchasable = true;
    public bool ignoreLimited = true;
    public bool ignoreDiscounted = true;

    protected override bool Shows(PermanentItem item) =>
        Favorites.IsFavorite(item)
        && (Purchases.IsPurchased(item)
            || ((!ignoreNotPurchasable || IsPurchasable(item))
                && (!ignoreLimited || !IsLimited(item))
                && (!ignoreDiscounted || item.Discount == 0)));
}
