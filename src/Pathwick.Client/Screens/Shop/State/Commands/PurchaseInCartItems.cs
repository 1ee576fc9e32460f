using Pathwick.Client.Shell;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Buys every item in the cart when clicked; each leaves the cart as its purchase comes back confirmed.</summary>
public sealed class PurchaseInCartItems : SceneBehaviour, IClickListener, IClickSound
{
    public const string Sound = "Buy";

    public string ClickSound => Sound;

    public void OnClicked()
    {
        var client = App.RequiredClient;
        foreach (var item in App.Controls.Main.Shop.CartItems)
        {
            client.RequestAction(new PurchaseItemAction(client.ClientId, item.Id, null));
        }
    }
}
