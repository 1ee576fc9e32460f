/*
 * Builds one list over the whole width of the social view, shown while the focused section is
 * Enemies.
 */
using Pathwick.Client.Screens.Social.State;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>The users that the own user blocks, each with its unblock button.</summary>
internal static class BlockedView
{
    /// <summary>
    /// Both parts read the same blockade record: EvaluateEmptyLockedUsers decides when the empty
    /// text applies, and UIParentLockedUsers fills the list with the row template it is handed.
    /// </summary>
    public static SceneObject Build(int columnWidth, int height) => new SceneObject(
        "BlockedView",
        new Widget { Anchors = AnchorSet.FillParent() },
        SocialColumns.Whole(UserList.Build("Blocked", "Friends_Blocked", "Friends_Blocked_Empty", new EvaluateEmptyLockedUsers(), columnWidth, height, row => new UIParentLockedUsers(row))))
        .ShownWhen(new EvaluateSocialSection(SocialSection.Enemies));
}
