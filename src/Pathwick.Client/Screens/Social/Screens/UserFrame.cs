using System.Collections.Generic;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Social.Account;
using Pathwick.Client.Screens.Social.Feats;
using Pathwick.Client.Screens.Social.Feats.Conditions;
using Pathwick.Client.Screens.Social.Frame;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.Screens.Social.Settings;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Screens;

/// <summary>The user section's frame and tabs, the missions, settings and account panels, and the own profile on the top bar.</summary>
public static class UserFrame
{
    private static readonly int TitleHeight = Spacing.Steps(16);

    public static SceneObject Build(AssetFolder assets) => new(
        "User",
        new Widget { Anchors = AnchorSet.FillParent() },
        Title(),
        new SceneObject(
            "Pages",
            new Widget
            {
                Anchors = new AnchorSet(
                    Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), Anchor.ToParent(0, MainScene.BottomBarHeight), Anchor.ToParent(1, -TitleHeight)),
            },
            Page(UserSection.Achievements, FeatsPage.Build()),
            Page(UserSection.Social, FriendScreens.Build(assets)),
            Page(UserSection.Settings, SettingsPanel.Build()),
            Page(UserSection.Account, AccountPanel.Build())),
        UserTabs.Build());

    /// <summary>The own profile, at the left of the top bar, with the counts of what waits in the achievements and the friends.</summary>
    /// <remarks>The top bar stays in every section, so the counts and their pulses keep running while another section is open.</remarks>
    public static IEnumerable<SceneObject> Header(AssetFolder assets) =>
    [
        ProfileHeader.Build(
            CountBadge.Build("RewardableFeats", Palette.Amber, new UILabelRewardableFeats(), new EvaluateEmptyRewardableFeats(), new AlertRewardableFeat()),
            CountBadge.Build("ReceivedRequests", Palette.Green, new UILabelReceivedRequests(), new EvaluateEmptyFriendships(), new AlertReceivedRequest())),
    ];

    /// <summary>The language pop-up, above every section.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) => [LanguagePopup.Build()];

    private static SceneObject Title()
    {
        var heading = Themed.Heading("UserSection_Achievements", Spacing.Steps(120), Typography.Title).With(new UILabelUserSection());
        return new SceneObject(
            "Title",
            new Widget
            {
                Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), Anchor.ToParent(1, -TitleHeight), Anchor.ToParent(1, 0)),
            },
            heading);
    }

    private static SceneObject Page(UserSection section, SceneObject content) =>
        new SceneObject(section.ToString(), new Widget { Anchors = AnchorSet.FillParent() }, content).ShownWhen(new EvaluateUserSection(section));
}
