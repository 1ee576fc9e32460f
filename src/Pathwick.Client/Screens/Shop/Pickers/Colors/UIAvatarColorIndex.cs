using Pathwick.Client.Screens.Shop.Items;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>The base of the widgets bound to one colour position of an avatar item.</summary>
public abstract class UIAvatarColorIndex : UIItem<AvatarItem>
{
    private int index;

    public virtual int Index
    {
        get => index;
        set => Rebind(ref index, value);
    }
}
