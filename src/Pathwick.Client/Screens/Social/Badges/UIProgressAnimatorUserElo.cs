using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Places its bar at its user's rating category, filled by the way through it; empty in the top category.</summary>
public sealed class UIProgressAnimatorUserElo : UIUser
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserElo>() is { } elo)
        {
            subscriptions.Follow(h => elo.onSetLevel += h, h => elo.onSetLevel -= h, () =>
            {
                var progress = RatingProgress.Of(elo);
                var filled = progress.Span is { } span ? (float)progress.Reached / span : 0;
                Node.Require<UIProgressAnimator>().SetProgress((int)progress.Category, filled, forceFilled: false);
            });
        }
    }
}
