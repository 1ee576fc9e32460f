using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Names an item filter in the user's language.</summary>
public sealed class UILabelItemFilter(ItemFilter filter = ItemFilter.All) : UIItemFilter(filter)
{
    protected override void Show(ItemFilter filter) => Node.Require<UILabelExtended>().Localize($"Base_ItemFilter_{filter}");
}
