namespace Tovek.Games.Actions;

/// <summary>An action that clients execute.</summary>
public interface IClientAction : IAction;
