using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Puts its colour on the position being edited of the focused avatar item, trying the item's colours on first.</summary>
public sealed class SetAvatarColorType : UIAvatarColorType, IClickListener
{
    public void OnClicked()
    {
        var shop = App.Controls.Main.Shop;
        if (shop.FocusedItem is AvatarItem item)
        {
            var index = shop.FocusedColorIndex;
            shop.PreselectColors(item);
            if (shop.GetColor(item, index) is { } color)
            {
                color.Type = Type;
            }
        }
    }
}
