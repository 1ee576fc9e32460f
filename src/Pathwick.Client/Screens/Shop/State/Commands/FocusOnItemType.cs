using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Opens the page of its item type when clicked, in the avatars or the designs tab.</summary>
public sealed class FocusOnItemType(string type = "") : UIItemType(type), IClickListener
{
    public void OnClicked()
    {
        var shop = App.Controls.Main.Shop;
        if (ControlsShop.FocusableAvatarTypes.Contains(Type))
        {
            shop.FocusedAvatarType = Type;
        }

        if (ControlsShop.FocusableAspectTypes.Contains(Type))
        {
            shop.FocusedAspectType = Type;
        }
    }
}
