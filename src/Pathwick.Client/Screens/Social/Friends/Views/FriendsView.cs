using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Friendships;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>The friends at the left, and at the right the requests received, which want an answer, over those sent.</summary>
internal static class FriendsView
{
    public static SceneObject Build(int columnWidth, int height)
    {
        var half = (height - Spacing.Gap) / 2;
        var friends = UserList.Build(
            "Accepted", "Friends_Accepted", "Friends_Accepted_Empty", new EvaluateEmptyFriendships(FriendshipState.Accepted), columnWidth, height,
            row => new UIParentFriendships(row, FriendshipState.Accepted));
        var received = UserList.Build(
            "Received", "Friends_Received", "Friends_Received_Empty", new EvaluateEmptyFriendships(FriendshipState.RequestReceived), columnWidth, half,
            row => new UIParentFriendships(row, FriendshipState.RequestReceived));
        var sent = UserList.Build(
            "Sent", "Friends_Sent", "Friends_Sent_Empty", new EvaluateEmptyFriendships(FriendshipState.RequestSended), columnWidth, half,
            row => new UIParentFriendships(row, FriendshipState.RequestSended));
        received.Position = new System.Numerics.Vector2(0, (half + Spacing.Gap) / 2);
        sent.Position = new System.Numerics.Vector2(0, -(half + Spacing.Gap) / 2);
        return new SceneObject(
            "FriendsView",
            new Widget { Anchors = AnchorSet.FillParent() },
            SocialColumns.Left(friends),
            SocialColumns.Right(new SceneObject("Requests", new Widget { Width = columnWidth, Height = height }, received, sent)))
            .ShownWhen(new EvaluateSocialSection(SocialSection.Frienships));
    }
}
