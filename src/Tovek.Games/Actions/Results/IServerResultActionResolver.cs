using Tovek.Games.Data.ServerResults;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>The client's handling of the server's answers.</summary>
public interface IServerResultActionResolver
{
    void ResolveServerResult(ServerResult result);
}
