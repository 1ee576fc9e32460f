using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about localised words.</summary>
public abstract class ServerWordAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServiceItemsActionResolber resolver, IClientSocket client);
}
