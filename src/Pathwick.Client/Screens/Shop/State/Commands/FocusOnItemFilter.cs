/*
 * Makes an object a button that sets the shop's focused filter to the one it holds.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Lists the items of its filter when clicked.</summary>
public sealed class FocusOnItemFilter(ItemFilter filter = ItemFilter.All) : UIItemFilter(filter), IClickListener
{
    public void OnClicked() => App.Controls.Main.Shop.FocusedItemFilter = Filter;

    /// <summary>
    /// Empty because the filter matters at the click alone.
    /// </summary>
    protected override void Show(ItemFilter filter)
    {
    }
}
