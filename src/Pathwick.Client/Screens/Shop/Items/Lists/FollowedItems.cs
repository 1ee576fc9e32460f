using System;
using System.Collections.Generic;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The items whose new values a list follows, each with its own handler, so that it lets go of those very items.</summary>
public sealed class FollowedItems : IDisposable
{
    private readonly Dictionary<Item, Action<Item>> handlers = new(ReferenceEqualityComparer.Instance);

    public bool Contains(Item item) => handlers.ContainsKey(item);

    /// <summary>Follows the item, unless it is followed already.</summary>
    public void Follow(Item item, Action changed)
    {
        if (!handlers.ContainsKey(item))
        {
            Action<Item> handler = _ => changed();
            item.onSetValues += handler;
            handlers[item] = handler;
        }
    }

    public void Unfollow(Item item)
    {
        if (handlers.Remove(item, out var handler))
        {
            item.onSetValues -= handler;
        }
    }

    public void Dispose() => Clear();

    /// <summary>Lets go of every item.</summary>
    public void Clear()
    {
        foreach (var (item, handler) in handlers)
        {
            item.onSetValues -= handler;
        }

        handlers.Clear();
    }
}
