using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Hands the user's live balance of one kind of money to the money widgets on its object, or on it and below it.</summary>
public sealed class UISetUserCurrency(CurrencyType type = CurrencyType.Gold, UISetUserCurrency.Target target = UISetUserCurrency.Target.This)
    : UIUser
{
    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserCurrencies>() is { } currencies)
        {
            var balance = currencies[type];
            Node.Hand<UICurrency>(target == Target.ThisAndDescendants, widget => widget.Currency = balance);
        }
    }
}
