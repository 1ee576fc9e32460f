using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Tovek.Games.Actions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Sends the requests of the friendship and blocking buttons, each followed by its notification.</summary>
/// <remarks>The notification says that the request went out: it comes before the answer and stays when the server refuses it.</remarks>
internal static class SocialRequests
{
    public const string SetFriendship = "Set friendship";
    public const string RemovedFriendship = "Removed friendship";
    public const string LockedUser = "Locked user";
    public const string RemoveLockedUser = "Remove locked user";

    public static int ClientId => App.RequiredClient.ClientId;

    public static UserFriendships OwnFriendships => App.RequiredUser.Get<UserFriendships>()!;

    public static UserBlockades OwnBlockades => App.RequiredUser.Get<UserBlockades>()!;

    public static void Send(ServerAction request, string notification, IUser other)
    {
        App.RequiredClient.RequestAction(request);
        UserSide.Current.Notifications.SetNotification(notification, [other.Get<UserProfile>()?.Nickname ?? ""]);
    }
}
