/*
 * Keeps tried-on items and colours in dictionaries, so that code written against IAvatarTryOn can
 * be tested without the real shop. Each change is stored before its event is raised, so a listener
 * that reads back sees the new state.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.Avatars;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Tests.Screens.Shop.Avatars;

/// <summary>A try-on kept by hand: one item per type, colours per item and per group.</summary>
internal sealed class FakeTryOn : IAvatarTryOn
{
    private readonly Dictionary<string, PermanentItem> items = [];
    private readonly Dictionary<AvatarItem, List<AvatarColor>> colors = [];
    private readonly Dictionary<ColorGroup, AvatarColor> groups = [];

    public event Action<PermanentItem>? onPreselectItem;
    public event Action<PermanentItem>? onUnpreselectItem;
    public event Action<AvatarItem>? onPreselectColors;
    public event Action<AvatarItem>? onUnpreselectColors;

    public Item? FocusedItem { get; set; }

    /// <summary>
    /// Adds up the handlers of the four events, counting 0 for an event without any; two handlers
    /// on one event and one on another give 3.
    /// </summary>
    public int Listeners =>
        new Delegate?[] { onPreselectItem, onUnpreselectItem, onPreselectColors, onUnpreselectColors }.Sum(e => e?.GetInvocationList().Length ?? 0);

    public AvatarColor? this[ColorGroup group]
    {
        get => groups.GetValueOrDefault(group);
        set => groups[group] = value!;
    }

    /// <summary>
    /// Gives null both for an item without tried-on colours and for an index outside its list.
    /// </summary>
    public AvatarColor? GetColor(AvatarItem item, int index) => colors.GetValueOrDefault(item)?.ElementAtOrDefault(index);

    public bool IsPreselected(PermanentItem item) => items.ContainsValue(item);

    public List<T> GetPreselectedItems<T>()
        where T : PermanentItem => [.. items.Values.OfType<T>()];

    public void Preselect(PermanentItem item)
    {
        // The old item of the type is withdrawn first, so listeners hear of its removal before the
        // new one arrives.
        if (items.GetValueOrDefault(item.Type) is { } replaced)
        {
            Unpreselect(replaced);
        }

        items[item.Type] = item;
        onPreselectItem?.Invoke(item);
    }

    public void Unpreselect(PermanentItem item)
    {
        // Removal goes by type, and the event is raised even if nothing was held.
        items.Remove(item.Type);
        onUnpreselectItem?.Invoke(item);
    }

    public void PreselectColors(AvatarItem item, params AvatarColor[] tried)
    {
        colors[item] = [.. tried];
        onPreselectColors?.Invoke(item);
    }

    public void UnpreselectColors(AvatarItem item)
    {
        colors.Remove(item);
        onUnpreselectColors?.Invoke(item);
    }
}
