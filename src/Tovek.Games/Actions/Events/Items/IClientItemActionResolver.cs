namespace Tovek.Games.Actions.ClientActions;

/// <summary>The client's handling of what the server says about store purchases.</summary>
public interface IClientItemActionResolver
{
    void ConfirmProductPurchase(string productId);
}
