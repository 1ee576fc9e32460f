using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.ItemActions;

/// <summary>Asks for the catalogue of items.</summary>
public sealed class GetItemsAction : ServerItemAction
{
    public override void Execute(IServerItemActionResolver resolver, IClientSocket client) => resolver.SendItems(client);
}
