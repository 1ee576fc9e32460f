using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>One row per item in the cart, in the order in which they came; shown again, it catches up with the cart.</summary>
/// <param name="itemTemplate">Builds one unbound row.</param>
public sealed class UIParentCartItems(Func<SceneObject> itemTemplate) : BoundBehaviour
{
    private RowList<PermanentItem>? rows;

    public IReadOnlyList<PermanentItem> Items => rows?.Elements ?? [];

    protected override void OnCreated()
    {
        rows = ItemRows.For<PermanentItem>(Node, itemTemplate);
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        rows?.Dispose();
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var list = rows!;
        var shop = App.Controls.Main.Shop;
        subscriptions.Listen<PermanentItem>(h => shop.onAddItemToCart += h, h => shop.onAddItemToCart -= h, list.Add);
        subscriptions.Listen<PermanentItem>(h => shop.onRemoveItemFromCart += h, h => shop.onRemoveItemFromCart -= h, list.Remove);
        foreach (var item in list.Elements.Where(item => !shop.IsInCart(item)))
        {
            list.Remove(item);
        }

        list.AddRange(shop.CartItems);
    }
}
