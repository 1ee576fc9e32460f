/*
 * Builds the own user's block in the top bar from two halves of equal height: the portrait, with
 * its honour mark and the two count badges handed in, and three lines of text, marks and bars. The
 * tree is put together without any user data; the SetSelfUIUser on the root, aimed at its
 * descendants too, ties the widgets below to the own user. Build decides where the halves and
 * lines go, while the small builders keep the look of their pieces alike.
 */
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using System.Linq;
using System.Numerics;
using System;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>The own profile at the left of the top bar: avatar and honour, nickname, rating and level, each with its bar.</summary>
internal static class ProfileHeader
{
    private static readonly int AvatarSize = Spacing.Steps(16);
    private static readonly int TextWidth = Spacing.Steps(34);
    private static readonly int MarkSize = Spacing.Steps(6);
    private static readonly int BarWidth = Spacing.Steps(14);

    /// <param name="leftCount">A count badge for the avatar's top left corner.</param>
    /// <param name="rightCount">A count badge for the avatar's top right corner.</param>
    public static SceneObject Build(SceneObject leftCount, SceneObject rightCount)
    {
        // Portrait, gap and text side by side. Both halves are placed by their centres, so the
        // portrait moves left by (width - AvatarSize) / 2 and the lines move right by (width -
        // TextWidth) / 2.
        var width = AvatarSize + Spacing.Gap + TextWidth;
        var left = Spacing.Gap;
        var portrait = Themed.Shape(ThemeAtlases.Round16, Palette.Blue, AvatarSize, AvatarSize);
        portrait.Depth = AvatarBadge.FrameDepth;
        // The avatar is smaller than the portrait by Spacing.Tight, which leaves a blue rim. The
        // honour mark sits flush in the bottom right corner, and each HonorCategory needs its
        // badge in HonorBadges at the index of its number.
        var avatar = new SceneObject(
            "Portrait",
            portrait,
            AvatarBadge.Build(AvatarSize - Spacing.Tight),
            Mark("Honor", new UISpriteUserHonor(Enum.GetValues<HonorCategory>().ToDictionary(c => c, c => ResultsArt.HonorBadges[(int)c])))
                .Placed((AvatarSize - MarkSize) / 2, -(AvatarSize - MarkSize) / 2),
            Count(leftCount, -1),
            Count(rightCount, 1))
        { Position = new Vector2(-(width - AvatarSize) / 2, 0) };
        // EloBadges is indexed by category number too, so a new EloCategory needs a badge at its
        // index.
        var lines = new SceneObject(
            "Lines",
            new Widget { Width = TextWidth, Height = AvatarSize },
            Name().Placed(0, Spacing.Steps(5)),
            Line(
                "Rating",
                Mark("Category", new UISpriteUserElo(Enum.GetValues<EloCategory>().ToDictionary(c => c, c => ResultsArt.EloBadges[(int)c]))),
                Number(new UILabelUserElo()),
                Bar(Palette.Blue, new UIProgressAnimatorUserElo())).Placed(-TextWidth / 2, -Spacing.Tight),
            Line(
                "Level",
                new SceneObject("Number", Themed.Shape(ThemeAtlases.Circle, Palette.Violet, MarkSize, MarkSize), Number(new UILabelUserLevel(), Palette.Night, MarkSize)),
                Bar(Palette.Violet, new UIProgressAnimatorUserLevel()),
                Tester()).Placed(-TextWidth / 2, -Spacing.Steps(8)))
        { Position = new Vector2((width - TextWidth) / 2, 0) };

        // Both horizontal anchors hang on the parent's left edge and both vertical ones on its
        // middle, so the block keeps its size and stays at the left, centred in height, when the
        // parent is resized.
        return new SceneObject(
            "Profile",
            new Widget
            {
                Anchors = new AnchorSet(Anchor.ToParent(0, left), Anchor.ToParent(0, left + width), Anchor.ToParent(0.5f, -AvatarSize / 2), Anchor.ToParent(0.5f, AvatarSize / 2)),
            },
            new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants),
            avatar,
            lines);
    }

    // The counts stand out a little over the avatar's top corners, either side of its crown, and inside the bar.
    private static SceneObject Count(SceneObject badge, int side) =>
        badge.Placed(side * (AvatarSize / 2 - MarkSize / 2 + Spacing.Step), AvatarSize / 2 - MarkSize / 2 + Spacing.Step);

    private static SceneObject Name() => UserBadge.Nickname(Themed.OutsideText("Name", TextWidth, Typography.Body, bold: true));

    // A row of small pieces that starts where it is placed.
    private static SceneObject Line(string name, params SceneObject[] pieces)
    {
        var row = Themed.Row(name, Spacing.Tight, pieces);
        // Build places the lines at -TextWidth / 2, the left edge of their half, so another pivot
        // would shift them.
        row.Require<UI.Tables.UITableExtended>().Pivot = Pivot.Left;
        return row;
    }

    // The own user learns here that it sees what only testers see.
    private static SceneObject Tester() => new SceneObject(
        "Tester",
        new Sprite { Atlas = FriendsArt.Icons, SpriteName = FriendsArt.Tester, Color = Palette.Violet, Width = MarkSize, Height = MarkSize })
        .ShownWhen(new EvaluateClientRole(UserRole.Tester));

    /// <summary>
    /// No sprite name is set here; the behaviour passed in is given the names by category.
    /// </summary>
    private static SceneObject Mark(string name, SceneBehaviour sprite) => new(
        name,
        new Sprite { Atlas = ResultsArt.Atlas, Width = MarkSize, Height = MarkSize, Depth = AvatarBadge.MarkDepth + 1 },
        sprite);

    /// <summary>
    /// Without a width the number gets 12 steps, aligned left, and widens with its text. With one,
    /// as for the level inside its circle of MarkSize, it is centred and shrinks instead, so that
    /// more digits do not spill over the circle.
    /// </summary>
    private static SceneObject Number(SceneBehaviour widget, Color? color = null, int? width = null)
    {
        var value = Themed.OutsideText("Value", width ?? Spacing.Steps(12), Typography.Caption, bold: true);
        var label = value.Require<UILabelExtended>();
        label.Color = color ?? Palette.Text;
        label.Alignment = width is null ? TextAlignment.Left : TextAlignment.Center;
        label.Overflow = width is null ? TextOverflow.ResizeWidth : TextOverflow.Shrink;
        return value.With(widget);
    }

    private static SceneObject Bar(Color color, SceneBehaviour widget) => Themed.Bar(BarWidth, color, out _).With(widget);
}
