using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the item's description in the user's language, or nothing for an item without one.</summary>
public sealed class UILabelItemDescription : UIItemLabel
{
    protected override void Show(Item item)
    {
        var label = Node.Require<UILabelExtended>();
        label.Localize(item.Description);

        // An empty key leaves the text as it was, which on a reused card is another item's description.
        if (string.IsNullOrEmpty(item.Description))
        {
            label.Text = "";
        }
    }
}
