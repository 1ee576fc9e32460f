namespace Tovek.Games.Actions;

/// <summary>An action that one client requests and that the server and every client concerned then execute.</summary>
public interface IGlobalAction : IServerAction, IClientAction
{
    /// <summary>The id of the acting user.</summary>
    int ClientId { get; }
}
