using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about the client's version.</summary>
public interface IServerValidationActionResolver
{
    void ValidateVersion(IClientSocket client, int clientVersion);
}
