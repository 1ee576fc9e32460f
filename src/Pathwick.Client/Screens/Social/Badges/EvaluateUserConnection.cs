/*
 * Binding a user ties the condition to the state event of that user's connection and compares each
 * state with the chosen one.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>True while its user is connected, or disconnected, as chosen.</summary>
public sealed class EvaluateUserConnection(UserConnectionState state) : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        // A user without a connection record sets nothing here, so neither the connected nor the
        // disconnected variant becomes true through this binding.
        if (user.Get<UserConnection>() is { } connection)
        {
            subscriptions.Follow(
                h => connection.onSetState += h,
                h => connection.onSetState -= h,
                () => Evaluation.Set(connection.State == state));
        }
    }
}
