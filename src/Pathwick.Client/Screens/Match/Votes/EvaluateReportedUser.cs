/*
 * Keeps its condition equal to whether the bound user's id is among the likes, or the dislikes,
 * that the post-game screen holds. Bind picks the pair of add and remove events that matches
 * reportType and asks the collection again on each one.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while the client has given its user a like, or a dislike, as chosen.</summary>
public sealed class EvaluateReportedUser(ReportType reportType) : UIUser, IConditionEvaluator
{
    /// <summary>
    /// Set it before a user is bound: Bind chooses its listeners once by this value, while Evaluate
    /// reads it again every time.
    /// </summary>
    public ReportType reportType = reportType;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var votes = App.Controls.Main.Game.PostGame;
        void Evaluate() => Evaluation.Set((reportType == ReportType.Like ? votes.Likes : votes.Dislikes).Contains(user.Id));
        if (reportType == ReportType.Like)
        {
            subscriptions.Listen<int>(h => votes.onAddLike += h, h => votes.onAddLike -= h, _ => Evaluate());
            subscriptions.Listen<int>(h => votes.onRemoveLike += h, h => votes.onRemoveLike -= h, _ => Evaluate());
        }
        else
        {
            subscriptions.Listen<int>(h => votes.onAddDislike += h, h => votes.onAddDislike -= h, _ => Evaluate());
            subscriptions.Listen<int>(h => votes.onRemoveDislike += h, h => votes.onRemoveDislike -= h, _ => Evaluate());
        }

        // Votes given before this binding raise no further event, so the first value has to be
        // read here.
        Evaluate();
    }
}
