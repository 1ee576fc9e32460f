using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Empties the cart when clicked, taking back every try-on still to be bought.</summary>
public sealed class UnpreselectNotPurchasedItems : SceneBehaviour, IClickListener
{
    public void OnClicked() => ManagerShop.UnpreselectNotPurchasedItems();
}
