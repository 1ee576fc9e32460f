using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about finding users.</summary>
public abstract class ServerUserSearchAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerUserSearchActionResolver resolver, IClientSocket client);
}
