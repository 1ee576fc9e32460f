using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>
/// The details of the focused user: the badge at full size, the way to the next rating category and to the next level, and the
/// buttons of the friendship. Only the close button and the backdrop end the focus, as they toggle it off.
/// </summary>
internal static class UserDetailsPopup
{
    private const int Width = 130 * Spacing.Step;
    private const int Height = 104 * Spacing.Step;
    private const int Inner = Width - (2 * Spacing.Inset);
    private const int CaptionWidth = 30 * Spacing.Step;
    private const int ProgressWidth = 26 * Spacing.Step;

    public static SceneObject Build()
    {
        var popup = Popup(
            "UserDetails",
            new EvaluateAnyFocusedUser(),
            Width,
            Height,
            UserBadge.Build(Inner, 24 * Spacing.Step),
            Progress("Rating", "Friends_Details_Rating", Palette.Blue, new UIProgressAnimatorUserElo(), new UILabelUserElo(UILabelUserElo.LevelPart.NextLevelProgress)),
            Progress("Level", "Friends_Details_Level", Palette.Violet, new UIProgressAnimatorUserLevel(), new UILabelUserLevel(UILabelUserLevel.LevelPart.Percentage)),
            Buttons(),
            Button("Friends_Details_Close", ButtonKind.Quiet, new FocusOnUser()));
        popup.Children.First(child => child.Name == "Dim").With(new FocusOnUser());
        return popup.With(new SetFocusedUser(SetFocusedUser.Target.SelfAndDescendants));
    }

    // A caption, the bar, and how far along it the user is.
    private static SceneObject Progress(string name, string key, Tovek.Engine.Graphics.Color fill, IScenePart bar, IScenePart amount)
    {
        var barWidth = Inner - CaptionWidth - ProgressWidth - (2 * Spacing.Gap);
        var caption = new SceneObject("Caption", Word(key, Typography.Bold, Typography.Body, Palette.QuietText, CaptionWidth, Typography.Body * 3 / 2))
        {
            Position = new Vector2(-(Inner - CaptionWidth) / 2, 0),
        };
        caption.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        var track = Bar(barWidth, fill, out _).With(bar);
        track.Position = new Vector2(-(Inner / 2) + CaptionWidth + Spacing.Gap + (barWidth / 2), 0);
        var label = new UILabelExtended
        {
            Font = Typography.Regular,
            FontSize = Typography.Body,
            Color = Palette.Text,
            Width = ProgressWidth,
            Height = Typography.Body * 3 / 2,
            Alignment = TextAlignment.Right,
            Overflow = TextOverflow.Shrink,
            ReadsTags = false,
            localize = false,
        };
        var number = new SceneObject("Amount", label, amount) { Position = new Vector2((Inner - ProgressWidth) / 2, 0) };
        return new SceneObject(name, new Widget { Width = Inner, Height = Spacing.ButtonHeight }, caption, track, number);
    }

    private static SceneObject Buttons()
    {
        var buttons = UserRow.Buttons();
        buttons.Position = new Vector2(UserRow.ButtonsWidth / 2, 0);
        return new SceneObject("Friendship", new Widget { Width = UserRow.ButtonsWidth, Height = FriendButton.Size }, buttons);
    }
}
