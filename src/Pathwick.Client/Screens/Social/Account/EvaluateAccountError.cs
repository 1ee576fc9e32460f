/*
 * Follows the account's error and holds while it is neither null nor empty, so clearing it after a
 * successful change hides the error line again.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>True while a refused nickname has an error to show.</summary>
public sealed class EvaluateAccountError : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var account = AccountSide.Current;
        subscriptions.Follow(
            h => account.onSetError += h,
            h => account.onSetError -= h,
            () => Evaluation.Set(!string.IsNullOrEmpty(account.Error)));
    }
}
