using Newtonsoft.Json;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>A change to the friendship of two users, made on each side whose record this machine holds.</summary>
public abstract class FriendshipAction(int clientId, int otherId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int otherId = otherId;

    public int OtherId => otherId;

    public abstract void Execute(IUser user, IUser other);
}
