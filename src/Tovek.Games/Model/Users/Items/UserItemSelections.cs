using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Items;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.ItemSelections;

/// <summary>What the public and the private selections share: one selected item for each item type.</summary>
public abstract class UserItemSelections<TSelf> : UserRecord<TSelf>
    where TSelf : UserItemSelections<TSelf>
{
    private readonly Dictionary<string, PermanentItem> selectedItems = [];

    [JsonProperty] private Dictionary<string, int> selectedItemIds = [];

    public event Action<PermanentItem>? onSelectItem;

    public List<PermanentItem> SelectedItems => [.. selectedItems.Values];

    public List<T> GetSelectedItems<T>() => [.. selectedItems.Values.OfType<T>()];

    public bool IsSelected(PermanentItem item) => selectedItems.ContainsValue(item);

    public bool IsSelected(string itemType) => selectedItems.ContainsKey(itemType);

    public bool IsSelected(int id) => selectedItems.Values.Any(item => item.Id == id);

    /// <summary>Puts the item into the slot of its type, silently displacing the one that was there.</summary>
    public bool Select(PermanentItem item)
    {
        if (IsSelected(item))
        {
            return false;
        }

        FillSlot(item);
        onSelectItem?.Invoke(item);
        return true;
    }

    public override void GetModelReferences(ModelManager modelManager)
    {
        var items = modelManager.Get<ItemModel>();
        foreach (var item in selectedItemIds.Values.Select(items.Get).OfType<PermanentItem>().Where(item => !IsSelected(item)))
        {
            selectedItems[item.Type] = item;
        }
    }

    protected override void Merge(TSelf received)
    {
        // By the slots' own keys: a catalogue merge may have respelt an item's type since it was selected.
        selectedItems.Keys.ToList().ForEach(EmptySlot);
        received.SelectedItems.ForEach(item => Select(item));
    }

    private protected virtual void FillSlot(PermanentItem item)
    {
        selectedItemIds[item.Type] = item.Id;
        selectedItems[item.Type] = item;
    }

    private protected virtual void EmptySlot(string itemType)
    {
        selectedItemIds.Remove(itemType);
        selectedItems.Remove(itemType);
    }
}
