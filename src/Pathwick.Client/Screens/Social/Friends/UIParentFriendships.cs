using System;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Lists the users with whom the own user has a friendship in one state, such as the friends or the requests received.</summary>
/// <param name="userTemplate">Builds the row of one user.</param>
/// <param name="state">The state listed.</param>
public sealed class UIParentFriendships(Func<SceneObject> userTemplate, FriendshipState state = FriendshipState.RequestSended) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var friendships = App.RequiredUser.Get<UserFriendships>()!;
        var rows = subscriptions.Own(UserRows.Create(Node, userTemplate));
        subscriptions.Listen<IUser, FriendshipState>(
            h => friendships.onSetFriendship += h,
            h => friendships.onSetFriendship -= h,
            (user, set) => rows.Set(user, set == state));
        subscriptions.Listen<IUser>(h => friendships.onRemoveFriendship += h, h => friendships.onRemoveFriendship -= h, rows.Remove);
        rows.AddRange(friendships.Friendships.Where(entry => entry.Value == state).Select(entry => entry.Key));
    }
}
