using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Items;

/// <summary>Anything that the catalogue offers.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Item : IModelObject<int>
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private int id;
    [JsonProperty] private string name = "";
    [JsonProperty] private string description = "";
    [JsonProperty] private Currency cost = Currency.Create(CurrencyType.Gold);
    [JsonProperty] private double discount;
    [JsonProperty] private string? discountExpiration;
    [JsonProperty] private ItemState state;
    [JsonProperty] private string? stateExpiration;
    [JsonProperty] private bool previouslyPurchasable;
    [JsonProperty] private Dictionary<ItemFileType, WebFile> files = [];
    [JsonProperty] private ItemGroup? group;
    [JsonProperty] private int order;
    [JsonProperty] private string? type;

    public event Action<Item>? onSetValues;

    public int Id { get => id; set => id = value; }

    /// <summary>The key of the word that names the item.</summary>
    public string Name { get => name; set => name = value; }

    /// <summary>The key of the word that describes the item.</summary>
    public string Description { get => description; set => description = value; }

    /// <summary>The price before the discount.</summary>
    public Currency Cost { get => cost; set => cost = value; }

    /// <summary>The share of the cost that is taken off, from 0 to 1.</summary>
    public double Discount { get => discount; set => discount = value; }

    public DateTime? DiscountExpiration
    {
        get => DateText.ParseOptional(discountExpiration);
        set => discountExpiration = DateText.Format(value);
    }

    public ItemState State { get => state; set => state = value; }

    /// <summary>When a temporal state ends.</summary>
    public DateTime? StateExpiration
    {
        get => DateText.ParseOptional(stateExpiration);
        set => stateExpiration = DateText.Format(value);
    }

    public bool PreviouslyPurchasable { get => previouslyPurchasable; set => previouslyPurchasable = value; }

    public IEnumerable<KeyValuePair<ItemFileType, WebFile>> Files { get => files; set => files.Refill(value); }

    public ItemGroup? Group { get => group; set => group = value; }

    public int Order { get => order; set => order = value; }

    /// <summary>The name of the item's type, such as "Hat": a user selects one item of each.</summary>
    public string Type { get => type ?? ""; set => type = value; }

    public bool AddFile(ItemFileType type, WebFile file) => files.TryAdd(type, file);

    public void RemoveFile(ItemFileType type) => files.Remove(type);

    public WebFile? GetFile(ItemFileType type) => files.GetValueOrDefault(type);

    public bool ContainsItemFileType(ItemFileType type) => files.ContainsKey(type);

    /// <summary>Takes over all but the id and the order; a subclass ignores an item that is not of its class.</summary>
    public virtual void SetValuesFrom(Item item)
    {
        previouslyPurchasable = item.previouslyPurchasable;
        discount = item.discount;
        DiscountExpiration = item.DiscountExpiration;
        state = item.state;
        StateExpiration = item.StateExpiration;
        group = item.group;
        Files = item.Files;
        cost = item.cost;
        name = item.name;
        description = item.description;
        onSetValues?.Invoke(this);
    }

    public void SetToModel(ModelManager modelManager) =>
        modelManager.Get<ItemModel>().AddOrMerge(this, stored => stored.SetValuesFrom(this));

    public void RemoveFromModel(ModelManager modelManager) => modelManager.Get<ItemModel>().Remove(id);

    public void GetModelReferences(ModelManager modelManager)
    {
    }
}
