using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about finding users.</summary>
public interface IServerUserSearchActionResolver
{
    void SearchUsers(IClientSocket client, string? nickname);
}
