using System.Numerics;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Widgets;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Friendships;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>
/// One user of a list: the badge, which opens the user's details, and the buttons that fit the friendship between the two users.
/// </summary>
/// <remarks>The same row serves every list, so a user whose friendship changes shows the right buttons until the row moves.</remarks>
internal static class UserRow
{
    public const int Height = 19 * Spacing.Step;

    /// <summary>The widest that the buttons of one row ever get: three side by side.</summary>
    public const int ButtonsWidth = (3 * FriendButton.Size) + (2 * Spacing.Tight);

    public static SceneObject Build(int width)
    {
        var badgeWidth = width - ButtonsWidth - (3 * Spacing.Gap);
        var badge = UserBadge.Build(badgeWidth);
        badge.Position = new Vector2(-(width / 2) + Spacing.Gap + (badgeWidth / 2), 0);
        var buttons = Buttons();
        buttons.Position = new Vector2((width / 2) - Spacing.Gap, 0);
        return Themed.Card("User", width, Height, new TouchArea(), new FocusOnUser(), badge, buttons);
    }

    /// <summary>The buttons that one user's friendship with the own user calls for, right-aligned.</summary>
    public static SceneObject Buttons()
    {
        var row = Themed.Row(
            "Buttons",
            Spacing.Tight,
            FriendButton.Build("Add", FriendsArt.Add, Palette.Blue, new AddFriend())
                .ShownWhen(Stranger(), Not(new EvaluateLockedUser()), Not(new EvaluateIsClientUser()), Not(new EvaluateIsBot())),
            FriendButton.Build("Accept", FriendsArt.Accept, Palette.Green, new AddFriend())
                .ShownWhen(new EvaluateHasFriendship(FriendshipState.RequestReceived)),
            FriendButton.Build("Refuse", FriendsArt.Refuse, Palette.Red, new RemoveFriend())
                .ShownWhen(new EvaluateHasFriendship(FriendshipState.RequestReceived)),
            FriendButton.Build("Withdraw", FriendsArt.Refuse, Palette.Line, new RemoveFriend())
                .ShownWhen(new EvaluateHasFriendship(FriendshipState.RequestSended)),
            FriendButton.Build("Remove", FriendsArt.Remove, Palette.Line, new RemoveFriend())
                .ShownWhen(new EvaluateHasFriendship(FriendshipState.Accepted)),
            FriendButton.Build("Block", FriendsArt.Block, Palette.Red, new AddLockedUser())
                .ShownWhen(Not(new EvaluateLockedUser()), Not(new EvaluateIsClientUser()), Not(new EvaluateIsBot())),
            FriendButton.Build("Unblock", FriendsArt.Unblock, Palette.Amber, new RemoveLockedUser())
                .ShownWhen(new EvaluateLockedUser()));
        var table = row.Require<UITableExtended>();
        table.Pivot = Pivot.Right;
        table.repositionOnChildrenChange = true;
        return row;
    }

    // No friendship in any state: neither friends, nor a request either way.
    private static IConditionEvaluator Stranger() => AllOf(
        Not(new EvaluateHasFriendship(FriendshipState.Accepted)),
        Not(new EvaluateHasFriendship(FriendshipState.RequestReceived)),
        Not(new EvaluateHasFriendship(FriendshipState.RequestSended)));
}
