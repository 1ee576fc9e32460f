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
    // The received requests want an answer, so they get two whole rows, and the sent ones the whole rows that are left; a list
    // cut through a row looks broken rather than longer.
    private const int ReceivedRows = 2;

    public static SceneObject Build(int columnWidth, int height)
    {
        var receivedHeight = UserList.HeightFor(ReceivedRows);
        var sentHeight = UserList.HeightFor(UserList.RowsWithin(height - receivedHeight - Spacing.Gap));
        var friends = UserList.Build(
            "Accepted", "Friends_Accepted", "Friends_Accepted_Empty", new EvaluateEmptyFriendships(FriendshipState.Accepted), columnWidth, height,
            row => new UIParentFriendships(row, FriendshipState.Accepted));
        var received = UserList.Build(
            "Received", "Friends_Received", "Friends_Received_Empty", new EvaluateEmptyFriendships(FriendshipState.RequestReceived), columnWidth,
            receivedHeight, row => new UIParentFriendships(row, FriendshipState.RequestReceived));
        var sent = UserList.Build(
            "Sent", "Friends_Sent", "Friends_Sent_Empty", new EvaluateEmptyFriendships(FriendshipState.RequestSended), columnWidth, sentHeight,
            row => new UIParentFriendships(row, FriendshipState.RequestSended));
        received.Position = new System.Numerics.Vector2(0, (height - receivedHeight) / 2);
        sent.Position = new System.Numerics.Vector2(0, ((height - sentHeight) / 2) - receivedHeight - Spacing.Gap);
        return new SceneObject(
            "FriendsView",
            new Widget { Anchors = AnchorSet.FillParent() },
            SocialColumns.Left(friends),
            SocialColumns.Right(new SceneObject("Requests", new Widget { Width = columnWidth, Height = height }, received, sent)))
            .ShownWhen(new EvaluateSocialSection(SocialSection.Frienships));
    }
}
