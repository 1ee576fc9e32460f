/*
 * Sets the node's sprite name from a table keyed by filter, given at creation.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the picture of an item filter.</summary>
public sealed class UISpriteItemFilter(IReadOnlyDictionary<ItemFilter, string> filterSprites, ItemFilter filter = ItemFilter.All)
    : UIItemFilter(filter), IEnumSprite<ItemFilter>
{
    public IReadOnlyDictionary<ItemFilter, string> Sprites => filterSprites;

    /// <summary>
    /// A filter missing from the table sets a null name instead of throwing, so the previous
    /// filter's picture name is not kept.
    /// </summary>
    protected override void Show(ItemFilter filter) => Node.Require<Sprite>().SpriteName = filterSprites.GetValueOrDefault(filter);
}
