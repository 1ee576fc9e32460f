using Newtonsoft.Json;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>A change to the item records that only their owner sees.</summary>
public abstract class ItemPrivateAction(int clientId, int itemId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int itemId = itemId;

    public int ItemId => itemId;

    public abstract void Execute(IUser user, Item item);
}
