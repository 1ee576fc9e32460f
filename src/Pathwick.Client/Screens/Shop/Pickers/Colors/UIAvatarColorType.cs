using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>The base of the widgets bound to one colour that an avatar item can wear.</summary>
public abstract class UIAvatarColorType : BoundBehaviour
{
    private ColorType type;

    public virtual ColorType Type
    {
        get => type;
        set => Rebind(ref type, value);
    }
}
