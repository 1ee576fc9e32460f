using System.Collections.Generic;
using Pathwick.Client.Screens.Social.Friends.Views;
using Pathwick.Client.Screens.Social.Invitations;
using Pathwick.Client.Screens.Social.Messages;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Social.Screens;

/// <summary>The friends, blocked and search views, the user details pop-up, the notification toast and the messages.</summary>
public static class FriendScreens
{
    // Two columns side by side fit the narrowest window; the views keep to this height below their tabs.
    private const int ColumnWidth = 108 * Spacing.Step;
    private const int ViewHeight = 96 * Spacing.Step;

    /// <summary>The friend views, which the user section's social tab shows; they fill the room that it gives them.</summary>
    public static SceneObject Build(AssetFolder assets)
    {
        var views = new SceneObject(
            "Views",
            new Widget { Anchors = new AnchorSet(Anchor.ToParent(0), Anchor.ToParent(1), Anchor.ToParent(0), Anchor.ToParent(1, -SocialTabs.Height - Spacing.Gap)) },
            FriendsView.Build(ColumnWidth, ViewHeight),
            BlockedView.Build(ColumnWidth, ViewHeight),
            SearchView.Build(ColumnWidth + (ColumnWidth / 2), ViewHeight));
        return new SceneObject("Friends", new Widget { Anchors = AnchorSet.FillParent() }, SocialTabs.Build(), views);
    }

    /// <summary>The details pop-up, the toast, the messages and the contact invitations, active whichever section is open.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) =>
    [
        UserDetailsPopup.Build(),
        NotificationToast.Build(),
        MessagePopup.Build(),
        new SceneObject("ContactInvitations", new ManagerContactInvitation()),
    ];
}
