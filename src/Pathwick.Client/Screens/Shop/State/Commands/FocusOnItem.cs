using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>
/// Opens its item in detail when clicked, among the items of the rows of its table in the order that they are shown; with no item it
/// closes the detail.
/// </summary>
public sealed class FocusOnItem : UIItem, IClickListener
{
    public void OnClicked()
    {
        var shop = App.Controls.Main.Shop;
        if (Item is not { } item)
        {
            shop.FocusedItem = null;
            return;
        }

        var table = Node.Parent?.FindAbove<Table>();
        shop.FocusableItems = table is null
            ? [item]
            : [.. from row in table.Cells
                  let first = row.FindBelow<UIItem>()
                  where first?.Item is not null
                  select first.Item];
        shop.FocusedItem = item;
    }
}
