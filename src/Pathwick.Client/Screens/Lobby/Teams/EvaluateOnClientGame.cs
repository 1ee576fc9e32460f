using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while its user is in the client's game, which includes both being in none.</summary>
public sealed class EvaluateOnClientGame : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var record = user.Get<UserGame>();
        if (record is not null)
        {
            subscriptions.Follow(
                h => record.onSetGame += h,
                h => record.onSetGame -= h,
                () => Evaluation.Set(ReferenceEquals(record.Game, App.Game)));
        }
    }
}
