using Pathwick.Client.Screens.Social.Frame;
using Pathwick.Client.Screens.Social.Invitations;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>The strip over the social views: a tab for each view at the left, the invitation of a contact at the right.</summary>
internal static class SocialTabs
{
    public const int Height = Spacing.TabHeight;

    public static SceneObject Build()
    {
        var tabs = Row(
            "Tabs",
            Spacing.Tight,
            WideTab.Build("Friends_Section_Friends", new SetSocialSection(SocialSection.Frienships), new EvaluateSocialSection(SocialSection.Frienships)),
            WideTab.Build("Friends_Section_Blocked", new SetSocialSection(SocialSection.Enemies), new EvaluateSocialSection(SocialSection.Enemies)),
            WideTab.Build("Friends_Section_Search", new SetSocialSection(SocialSection.SearchedUsers), new EvaluateSocialSection(SocialSection.SearchedUsers)));
        var tabsWidth = (3 * WideTab.Width) + (2 * Spacing.Tight);
        var invite = Button("Friends_Invite", ButtonKind.Primary, new InviteContact())
            .ShownWhen(new EvaluateSocialSection(SocialSection.Frienships));
        return new SceneObject(
            "SocialTabs",
            new Widget { Anchors = new AnchorSet(Anchor.ToParent(0), Anchor.ToParent(1), Anchor.ToParent(1, -Height), Anchor.ToParent(1)) },
            At("Left", 0, (tabsWidth / 2) + Spacing.Inset, tabs),
            At("Right", 1, -(Spacing.ButtonWidth / 2) - Spacing.Inset, invite));
    }

    private static SceneObject At(string name, float side, int offset, SceneObject content) => new(
        name,
        new Widget { Anchors = new AnchorSet(Anchor.ToParent(side, offset), Anchor.ToParent(side, offset), Anchor.ToParent(0.5f), Anchor.ToParent(0.5f)) },
        content);
}
