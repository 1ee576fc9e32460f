using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about items and store products.</summary>
public abstract class ServerItemAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerItemActionResolver resolver, IClientSocket client);
}
