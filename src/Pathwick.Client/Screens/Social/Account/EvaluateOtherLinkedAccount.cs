using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>True once a link was refused because another account owns that login.</summary>
public sealed class EvaluateOtherLinkedAccount : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var account = AccountSide.Current;
        subscriptions.Follow(
            h => account.onSetOtherLinkedAccount += h,
            h => account.onSetOtherLinkedAccount -= h,
            () => Evaluation.Set(account.OtherLinkedAccount != 0));
    }
}
