/*
 * The label's text follows the nickname event of the bound user's profile.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Shows its user's nickname, followed by one blank.</summary>
public sealed class UILabelUserName : UIUser
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        // Without a profile the label is left untouched, so whatever text it already holds stays.
        if (user.Get<UserProfile>() is { } profile)
        {
            // The label is looked up on each update and must sit on the same node.
            subscriptions.Follow(
                h => profile.onSetNickname += h,
                h => profile.onSetNickname -= h,
                () => Node.Require<Label>().Text = $"{profile.Nickname} ");
        }
    }
}
