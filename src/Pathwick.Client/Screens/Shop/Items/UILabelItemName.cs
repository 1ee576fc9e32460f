using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the item's name in the user's language.</summary>
public sealed class UILabelItemName : UIItemLabel
{
    protected override void Show(Item item) => Node.Require<UILabelExtended>().Localize(item.Name);
}
