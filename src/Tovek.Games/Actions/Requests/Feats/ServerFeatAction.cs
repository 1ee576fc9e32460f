using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>A request about feats.</summary>
public abstract class ServerFeatAction : ServerAction
{
    /// <summary>Runs on the server only: checks the connection's login and hands the request to the resolver.</summary>
    public abstract void Execute(IServerFeatActionResolver resolver, IClientSocket client);
}
