using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>An item that is used up when bought.</summary>
public class ConsumableItem : Item
{
    [JsonProperty] private Dictionary<CurrencyType, Currency> winnings = [];

    /// <summary>What the buyer is credited.</summary>
    public Dictionary<CurrencyType, Currency> Winnings { get => winnings; set => winnings = value; }

    public override void SetValuesFrom(Item item)
    {
        if (item is ConsumableItem consumable)
        {
            winnings = consumable.winnings;
            base.SetValuesFrom(item);
        }
    }
}
