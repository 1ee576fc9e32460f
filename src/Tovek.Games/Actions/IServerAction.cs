namespace Tovek.Games.Actions;

/// <summary>An action that a client asks the server to execute.</summary>
public interface IServerAction : IAction
{
    /// <summary>The request's number on its connection, by which the answer finds it.</summary>
    int ActionId { get; set; }
}
