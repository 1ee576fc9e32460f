/*
 * Compares the situation in the user's game record with the one given at construction, on binding
 * and at each change event; EvaluateClientGameSituation reuses this for the client.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while its user is out of a game, playing or watching, as chosen.</summary>
public class EvaluateUserGameSituation(UserGameSituation situation) : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var record = user.Get<UserGame>();
        // Without a game record there is nothing to compare, so no result is set here.
        if (record is not null)
        {
            subscriptions.Follow(
                h => record.onSetSituation += h,
                h => record.onSetSituation -= h,
                () => Evaluation.Set(record.Situation == situation));
        }
    }
}
