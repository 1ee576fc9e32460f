using System;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>
/// How a user looks wherever one is listed: the avatar with its connection dot, the nickname, and below it the rating with its
/// picture, the honour picture and the marks of the own user, a tester and a computer player.
/// </summary>
/// <remarks>Unbound; the row, seat or pop-up that holds it hands it a user.</remarks>
public static class UserBadge
{
    private const int MarkSize = 5 * Spacing.Step;
    private const int SmallSprite = 7 * Spacing.Step;
    private const int NumberWidth = 12 * Spacing.Step;

    /// <summary>A badge of the given size; the avatar is as tall as the badge, and everything else sits at its right.</summary>
    /// <remarks>The avatar's wings reach out beyond the badge's left edge, and the text keeps clear of them.</remarks>
    public static SceneObject Build(int width, int height = 16 * Spacing.Step)
    {
        var left = -(width / 2) + height + Math.Max(Spacing.Gap, AvatarBadge.WingsReach(height) + Spacing.Step);
        var textWidth = (width / 2) - left;
        return new SceneObject(
            "UserBadge",
            new Widget { Width = width, Height = height },
            AvatarBadge.Build(height).Placed(-(width / 2) + (height / 2), 0),
            Connection(height, width),
            Name(textWidth).Placed(left + (textWidth / 2), height / 4),
            Standing().Placed(left, -height / 4));
    }

    // A nickname is text from outside: never markup, never a word. A long one is cut short with an ellipsis rather than
    // shrunk, so that it stays as readable as every other nickname in a narrow row.
    private static SceneObject Name(int width) => Nickname(Themed.OutsideText("Name", width, Typography.Body, bold: true));

    /// <summary>Makes a label of outside text show one nickname on one line of its box, whatever its length.</summary>
    internal static SceneObject Nickname(SceneObject name)
    {
        var label = name.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Left;
        label.MaxLines = 1;
        label.Overflow = TextOverflow.Clamp;
        label.Ellipsis = true;
        return name.With(new UILabelUserName());
    }

    // The rating with its picture and the honour picture, then the marks of the own user, a tester and a computer player; a
    // mark takes a place only while it is shown.
    private static SceneObject Standing()
    {
        var row = Themed.Row(
            "Standing",
            Spacing.Step,
            Picture("Elo", FriendsArt.Badges, SmallSprite, new UISpriteUserElo(FriendsArt.EloSprites)),
            Number("EloValue", new UILabelUserElo(UILabelUserElo.LevelPart.Value), Palette.Text),
            Picture("Honor", FriendsArt.Badges, SmallSprite, new UISpriteUserHonor(FriendsArt.HonorSprites)),
            Icon("You", FriendsArt.You, Palette.Blue).ShownWhen(new EvaluateIsClientUser()),
            Icon("Tester", FriendsArt.Tester, Palette.Violet).ShownWhen(new EvaluateUserRole(UserRole.Tester)),
            Icon("Bot", FriendsArt.Bot, Palette.QuietText).ShownWhen(new EvaluateIsBot()));
        var table = row.Require<UITableExtended>();
        table.Pivot = Pivot.Left;
        table.repositionOnChildrenChange = true;
        return row;
    }

    // Green while connected, grey while away; a computer player has no connection to show.
    private static SceneObject Connection(int height, int width)
    {
        var position = new Vector2(-(width / 2) + height - (MarkSize / 2), -(height / 2) + (MarkSize / 2));
        return new SceneObject(
            "Connection",
            new SceneObject("Online", Dot(Palette.Green)).ShownWhen(new EvaluateUserConnection(UserConnectionState.Connected)),
            new SceneObject("Offline", Dot(Palette.QuietText)).ShownWhen(new EvaluateUserConnection(UserConnectionState.Disconnected)))
        {
            Position = position,
        }.ShownWhen(Not(new EvaluateIsBot()));
    }

    private static Sprite Dot(Color color) =>
        new() { Atlas = FriendsArt.Icons, SpriteName = FriendsArt.Connection, Color = color, Width = MarkSize, Height = MarkSize, Depth = 2 };

    private static SceneObject Icon(string name, string sprite, Color color) =>
        new(name, new Sprite { Atlas = FriendsArt.Icons, SpriteName = sprite, Color = color, Width = MarkSize, Height = MarkSize });

    private static SceneObject Picture(string name, Atlas atlas, int size, IScenePart widget) =>
        new(name, new Sprite { Atlas = atlas, Width = size, Height = size }, widget);

    private static SceneObject Number(string name, IScenePart widget, Color color)
    {
        var label = new UILabelExtended
        {
            Font = Typography.Regular,
            FontSize = Typography.Caption,
            Color = color,
            Width = NumberWidth,
            Height = Typography.Caption * 3 / 2,
            Alignment = TextAlignment.Left,
            Overflow = TextOverflow.Shrink,
            ReadsTags = false,
            localize = false,
        };
        return new SceneObject(name, label, widget);
    }
}
