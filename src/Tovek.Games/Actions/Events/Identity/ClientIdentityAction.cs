namespace Tovek.Games.Actions.ClientActions;

/// <summary>The server's word on who the client is.</summary>
public abstract class ClientIdentityAction : IClientAction
{
    public abstract void Execute(IClientIdentityActionResolver resolver);
}
