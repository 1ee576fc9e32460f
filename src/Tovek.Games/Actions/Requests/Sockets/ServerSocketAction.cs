using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about the connection itself.</summary>
public abstract class ServerSocketAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerSocketActionResolver resolver, IClientSocket client);
}
