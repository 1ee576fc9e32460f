using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>An item that is kept once bought, and can be selected.</summary>
public abstract class PermanentItem : Item
{
    [JsonProperty] private DefaultState defaultState;

    public DefaultState DefaultState { get => defaultState; set => defaultState = value; }

    /// <summary>Whether other users see it selected; where the class or type decides that, a write changes nothing.</summary>
    public abstract bool IsPublic { get; set; }

    public override void SetValuesFrom(Item item)
    {
        if (item is PermanentItem permanent)
        {
            defaultState = permanent.defaultState;
            IsPublic = permanent.IsPublic;
            base.SetValuesFrom(item);
        }
    }
}
