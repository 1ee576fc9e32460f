using System.Globalization;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows an amount of money with its digits grouped, and follows it while enabled.</summary>
public sealed class UILabelCurrency(Currency? currency = null) : UICurrency(currency)
{
    protected override void Bind(Currency currency, Subscriptions subscriptions) =>
        subscriptions.Follow(h => currency.onSetValue += h, h => currency.onSetValue -= h,
            () => Node.Require<UILabelExtended>().Text = currency.Value.ToString("##,0", CultureInfo.CurrentCulture));
}
