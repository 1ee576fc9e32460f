using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.SocketActions;

/// <summary>Keeps a quiet connection alive.</summary>
public sealed class PingAction : ServerSocketAction
{
    public override void Execute(IServerSocketActionResolver resolver, IClientSocket client)
    {
        // Its arrival is all that counts.
    }
}
