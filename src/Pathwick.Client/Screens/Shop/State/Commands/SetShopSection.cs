using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Opens a section of the shop when clicked.</summary>
public sealed class SetShopSection(ShopSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Shop.FocusedSection = section;
}
