using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Takes back the try-on of its item's type when clicked.</summary>
public sealed class UnpreselectItem : UIItem<PermanentItem>, IClickListener
{
    public void OnClicked()
    {
        if (CastedItem is { } item)
        {
            App.Controls.Main.Shop.Unpreselect(item);
        }
    }
}
