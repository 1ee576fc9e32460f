using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Wears what was tried on and bought, and sends the colours chosen, when clicked; it sits on every way out of the shop.</summary>
public sealed class SelectPreselectedItems : SceneBehaviour, IClickListener
{
    public void OnClicked() => ManagerShop.SelectPreseletedItems();
}
