using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about invitation links.</summary>
public abstract class ServerFriendshipAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerFriendshipActionResolver resolver, IClientSocket client);
}
