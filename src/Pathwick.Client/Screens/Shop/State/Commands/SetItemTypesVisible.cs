/*
 * Sets the shop's flag for the item type bar at each click, from the action chosen at
 * construction.
 */
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Shows, hides or flips the bar of item types when clicked.</summary>
public sealed class SetItemTypesVisible(SetItemTypesVisible.ActionType actionType = SetItemTypesVisible.ActionType.Toogle) : SceneBehaviour, IClickListener
{
    public enum ActionType
    {
        Toogle,
        Hide,
        Show,
    }

    public void OnClicked()
    {
        var shop = App.Controls.Main.Shop;
        // Hide and Show give the same result however often clicked; the default arm, reached by
        // Toogle, inverts the current flag.
        shop.ItemTypesVisible = actionType switch
        {
            ActionType.Hide => false,
            ActionType.Show => true,
            _ => !shop.ItemTypesVisible,
        };
    }
}
