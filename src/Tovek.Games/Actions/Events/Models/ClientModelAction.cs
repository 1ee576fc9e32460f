using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>A change that the server makes to the client's stores.</summary>
public abstract class ClientModelAction : IClientAction
{
    public abstract void Execute(ModelManager models);
}
