using Newtonsoft.Json;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>A change to the list of users whom the acting user blocks.</summary>
public abstract class BlockadeAction(int clientId, int otherId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int otherId = otherId;

    public int OtherId => otherId;

    public abstract void Execute(IUser user, IUser other);
}
