using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Names the colour group of the position in the user's language.</summary>
public sealed class UILabelAvatarColorIndexGroup : UIAvatarColorIndexView
{
    protected override bool ShowsGroup => true;

    protected override void Show(AvatarColor color) => Node.Require<UILabelExtended>().Localize($"Base_ColorGroup_{color.Group}");
}
