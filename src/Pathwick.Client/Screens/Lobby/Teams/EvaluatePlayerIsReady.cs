/*
 * Takes the readiness from the user's game record, on binding and at each change event;
 * EvaluateClientIsReady reuses this for the client.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while its user has declared to be ready for the start.</summary>
public class EvaluatePlayerIsReady : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var record = user.Get<UserGame>();
        // A user without a game record is not followed, and no result is set here.
        if (record is not null)
        {
            subscriptions.Follow(
                h => record.onSetIsReadyToStart += h,
                h => record.onSetIsReadyToStart -= h,
                () => Evaluation.Set(record.IsReadyToStart));
        }
    }
}
