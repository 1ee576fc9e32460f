/*
 * Keeps a user's favourite items in a reference list, queried by item, id or type. JSON is marked
 * to carry their ids, which GetModelReferences links to items through the ItemModel store; that
 * must happen before Merge, which copies items rather than ids.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Items;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.ItemFavorites;

/// <summary>The items that a user has marked as favourites.</summary>
public sealed class UserItemFavorites : UserPrivateRecord<UserItemFavorites>
{
    private readonly ReferenceList<Item> favoriteItems = new();

    public event Action<Item>? onAddFavoriteItem;
    public event Action<Item>? onRemoveFavoriteItem;

    public List<Item> FavoriteItems => favoriteItems.ToList();

    [JsonProperty("favoriteItemIds")]
    private List<int> FavoriteItemIds { get => favoriteItems.Ids; set => favoriteItems.Ids = value; }

    public List<T> GetFavoriteItems<T>() => favoriteItems.OfType<T>();

    public bool IsFavorite(Item item) => favoriteItems.Contains(item);

    public bool IsFavorite(int id) => favoriteItems.Contains(id);

    public bool AddFavorite(Item item) => favoriteItems.Add(item, onAddFavoriteItem);

    public bool RemoveFavorite(Item item) => favoriteItems.Remove(item, onRemoveFavoriteItem);

    public override void GetModelReferences(ModelManager modelManager) => favoriteItems.Link(modelManager.Get<ItemModel>().Get);

    protected override void Merge(UserItemFavorites received)
    {
        // Clears before adding, so an item in both lists goes through both steps: with 3, 5 held
        // and 5, 7 received, 3 and 5 are removed, then 5 and 7 added.
        FavoriteItems.ForEach(item => RemoveFavorite(item));
        received.FavoriteItems.ForEach(item => AddFavorite(item));
    }
}
