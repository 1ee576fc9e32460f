using Pathwick.Client.Shell;
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Tries the item's colours on and focuses its position for a new colour; a second click on it ends the editing.</summary>
public sealed class FocusOnAvatarColorIndex : UIAvatarColorIndex, IClickListener
{
    public void OnClicked()
    {
        var shop = App.Controls.Main.Shop;
        if (CastedItem is { } item)
        {
            shop.PreselectColors(item);
        }

        shop.FocusedColorIndex = shop.FocusedColorIndex == Index ? -1 : Index;
    }
}
