namespace Tovek.Games.Actions;

/// <summary>A message of the protocol between the client and the game server.</summary>
public interface IAction;
