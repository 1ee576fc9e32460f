/*
 * Reports whether the present main screen has a focused user, reading FocusedUser afresh on each
 * onSetFocusedUser instead of keeping a copy of its own.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>True while a user is focused.</summary>
public sealed class EvaluateAnyFocusedUser : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var side = UserSide.Current;
        subscriptions.Follow(
            h => side.onSetFocusedUser += h,
            h => side.onSetFocusedUser -= h,
            () => Evaluation.Set(side.FocusedUser is not null));
    }
}
