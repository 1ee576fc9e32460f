namespace Tovek.Games.Actions.ClientActions;

/// <summary>The server's word on a store purchase.</summary>
public abstract class ClientItemAction : IClientAction
{
    public abstract void Execute(IClientItemActionResolver resolver);
}
