using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Buys its item when clicked: a currency pack through the device's store, anything else from the server.</summary>
/// <remarks>It checks neither price nor balance: the server decides, and the screens gate the button with conditions.</remarks>
public sealed class PurchaseItem : UIItem, IClickListener, IClickSound
{
    public const string Sound = "Buy";

    public string ClickSound => Sound;

    public void OnClicked()
    {
        if (Item is not { } item)
        {
            return;
        }

        if (item is IProduct { ProductId: { } productId })
        {
            App.IAPManager?.PurchaseProduct(productId);
        }
        else
        {
            var client = App.RequiredClient;
            client.RequestAction(new PurchaseItemAction(client.ClientId, item.Id, null));
        }

        // A consumable is used up at once, so its detail view has nothing left to show.
        if (item is ConsumableItem)
        {
            App.Controls.Main.Shop.FocusedItem = null;
        }
    }
}
