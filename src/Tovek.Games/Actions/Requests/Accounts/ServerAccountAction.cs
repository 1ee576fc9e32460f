using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about accounts and logins.</summary>
public abstract class ServerAccountAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerAccountActionResolver resolver, IClientSocket client);
}
