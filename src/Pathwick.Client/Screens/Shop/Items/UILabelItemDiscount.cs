using System.Globalization;
using Tovek.Engine.Text;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the share taken off the item's price as a whole percentage: 0.25 shows 25%.</summary>
public sealed class UILabelItemDiscount : UIItemLabel
{
    protected override void Show(Item item) => Node.Require<Label>().Text = item.Discount.ToString("0%", CultureInfo.CurrentCulture);
}
