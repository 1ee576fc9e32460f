/*
 * Passes the held item to the shop's try-on at a click.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Tries its item on when clicked.</summary>
public sealed class PreselectItem : UIItem<PermanentItem>, IClickListener
{
    public void OnClicked()
    {
        // Without a permanent item the click does nothing.
        if (CastedItem is { } item)
        {
            App.Controls.Main.Shop.Preselect(item);
        }
    }
}
