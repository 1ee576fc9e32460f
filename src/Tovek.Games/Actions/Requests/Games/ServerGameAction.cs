using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about finding, creating and filling matches.</summary>
public abstract class ServerGameAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerGameActionResolver resolver, IClientSocket client);
}
