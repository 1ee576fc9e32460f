/*
 * Splits the user's level into a whole part and a fraction, and hands both to the animator on the
 * same node through the level event.
 */
using System;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Places its bar at its user's level, filled by the way to the next one.</summary>
public sealed class UIProgressAnimatorUserLevel : UIUser
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserElo>() is { } elo)
        {
            subscriptions.Follow(h => elo.onSetLevel += h, h => elo.onSetLevel -= h, () =>
            {
                // Level 3.75 gives position 3 and a fill of 0.75; a level of exactly 4 gives
                // position 4 and an empty fill.
                var whole = MathF.Truncate(elo.Level);
                Node.Require<UIProgressAnimator>().SetProgress((int)whole, elo.Level - whole, forceFilled: false);
            });
        }
    }
}
