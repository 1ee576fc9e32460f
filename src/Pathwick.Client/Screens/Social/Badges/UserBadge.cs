using System.Numerics;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>
/// How a user looks wherever one is listed: the avatar with its connection dot, the nickname with the marks of the own user, a
/// tester and a computer player, and the rating with its picture, the level and the honour picture.
/// </summary>
/// <remarks>Unbound; the row, seat or pop-up that holds it hands it a user.</remarks>
public static class UserBadge
{
    private const int MarkSize = 5 * Spacing.Step;
    private const int SmallSprite = 7 * Spacing.Step;
    private const int NumberWidth = 14 * Spacing.Step;

    /// <summary>A badge of the given size; the avatar is as tall as the badge, and everything else sits at its right.</summary>
    public static SceneObject Build(int width, int height = 16 * Spacing.Step)
    {
        var left = -(width / 2) + height + Spacing.Gap;
        var textWidth = width - height - Spacing.Gap;
        var nameWidth = textWidth - (3 * (MarkSize + Spacing.Tight));
        var upper = -height / 4;
        var lower = height / 4;
        var avatar = AvatarBadge.Build(height);
        avatar.Position = new Vector2(-(width / 2) + (height / 2), 0);
        return new SceneObject(
            "UserBadge",
            new Widget { Width = width, Height = height },
            avatar,
            Connection(height, width),
            At(Name(nameWidth), left + (nameWidth / 2), upper),
            At(Marks(), left + nameWidth + Spacing.Tight, upper),
            At(Picture("Elo", FriendsArt.Badges, SmallSprite, new UISpriteUserElo(FriendsArt.EloSprites)), left + (SmallSprite / 2), lower),
            At(Number("EloValue", new UILabelUserElo(UILabelUserElo.LevelPart.Value), Palette.Text), left + SmallSprite + Spacing.Step + (NumberWidth / 2), lower),
            At(Picture("Honor", FriendsArt.Badges, SmallSprite, new UISpriteUserHonor(FriendsArt.HonorSprites)), left + SmallSprite + NumberWidth + Spacing.Tight + (SmallSprite / 2), lower),
            At(Level(), left + (2 * SmallSprite) + NumberWidth + Spacing.Gap + (NumberWidth / 2), lower));
    }

    private static SceneObject At(SceneObject part, int x, int y)
    {
        part.Position = new Vector2(x, y);
        return part;
    }

    // A nickname is text from outside: never markup, never a word, and shrunk rather than spilling out of its box.
    private static SceneObject Name(int width)
    {
        var name = Themed.OutsideText("Name", width, Typography.Body, bold: true);
        var label = name.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Left;
        label.MaxLines = 1;
        label.Overflow = TextOverflow.Shrink;
        return name.With(new UILabelUserName());
    }

    // The marks follow the nickname from the left, in the order you, tester, computer player; each takes a place only while shown.
    private static SceneObject Marks()
    {
        var row = Themed.Row(
            "Marks",
            Spacing.Step,
            Icon("You", FriendsArt.You, Palette.Blue).ShownWhen(new EvaluateIsClientUser()),
            Icon("Tester", FriendsArt.Tester, Palette.Violet).ShownWhen(new EvaluateUserRole(UserRole.Tester)),
            Icon("Bot", FriendsArt.Bot, Palette.QuietText).ShownWhen(new EvaluateIsBot()));
        var table = row.Require<Pathwick.Client.UI.Tables.UITableExtended>();
        table.Pivot = Pivot.Left;
        return row;
    }

    // Green while connected, grey while away; a computer player has no connection to show.
    private static SceneObject Connection(int height, int width)
    {
        var position = new Vector2(-(width / 2) + height - (MarkSize / 2), (height / 2) - (MarkSize / 2));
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

    // The level, in violet as levels are everywhere.
    private static SceneObject Level() => Number("Level", new UILabelUserLevel(UILabelUserLevel.LevelPart.Level), Palette.Violet);
}
