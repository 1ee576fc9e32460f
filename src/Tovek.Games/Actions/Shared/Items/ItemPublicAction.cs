using Newtonsoft.Json;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>A change to the items that everybody sees on a user.</summary>
public abstract class ItemPublicAction(int clientId, int itemId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int itemId = itemId;

    public int ItemId => itemId;

    public abstract void Execute(IUser user, Item item);
}
