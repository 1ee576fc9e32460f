using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about the user's profile.</summary>
public abstract class ServerProfileAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerProfileActionResolver resolver, IClientSocket client);
}
