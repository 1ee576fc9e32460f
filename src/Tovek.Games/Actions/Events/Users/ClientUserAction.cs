using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>A change that the server makes to a user's records.</summary>
public abstract class ClientUserAction(int userId) : IClientAction
{
    [JsonProperty] private readonly int userId = userId;

    public int UserId => userId;

    public abstract void Execute(IUser user, ModelManager models);
}
