namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about the connection itself.</summary>
public interface IServerSocketActionResolver;
