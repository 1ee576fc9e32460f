using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about game apps.</summary>
public interface IServerGameAppActionResolver
{
    void SendGameApps(IClientSocket client);
}
