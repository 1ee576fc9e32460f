using System;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The strip of items shown before they go on sale.</summary>
public sealed class UIParentComingItems(Func<SceneObject> itemTemplate) : UIParentOfferItems(itemTemplate)
{
    public bool ignoreFavorites;

    protected override bool Shows(PermanentItem item) =>
        !Purchases.IsPurchased(item) && IsComing(item) && (!ignoreFavorites || !Favorites.IsFavorite(item));
}
