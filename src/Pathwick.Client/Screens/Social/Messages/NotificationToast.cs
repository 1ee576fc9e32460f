using System.Numerics;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Messages;

/// <summary>The latest notification, faded in under the top bar for a few seconds after each one and then out again.</summary>
/// <remarks>It stays active from the start, for the label must listen before the first notification; only its alpha hides it.</remarks>
public static class NotificationToast
{
    public const float Seconds = 3;
    private const int Width = 140 * Spacing.Step;
    private const int Height = 14 * Spacing.Step;
    private const int IconSize = 7 * Spacing.Step;

    public static SceneObject Build()
    {
        var textWidth = Width - IconSize - (3 * Spacing.Gap);
        var label = new UILabelExtended
        {
            localize = true,
            ReadsTags = false,
            Font = Typography.Bold,
            FontSize = Typography.Body,
            maxFontSize = Typography.Body,
            Color = Palette.Text,
            Width = textWidth,
            Height = Height - Spacing.Tight,
            Alignment = TextAlignment.Left,
            Overflow = TextOverflow.Shrink,
            MaxLines = 2,
        };
        var card = Themed.Card(
            "Card",
            Width,
            Height,
            new SceneObject("Icon", new Sprite { Atlas = FriendsArt.Icons, SpriteName = FriendsArt.Notification, Color = Palette.Blue, Width = IconSize, Height = IconSize })
            {
                Position = new Vector2(-(Width / 2) + Spacing.Gap + (IconSize / 2), 0),
            },
            new SceneObject("Text", label, new UILabelNotification()) { Position = new Vector2((IconSize + Spacing.Gap) / 2, 0) });
        return new SceneObject(
            "Notification",
            new Widget { Alpha = 0, Anchors = Below() },
            new AlphaTweener { From = 0, To = 1, Duration = Entrance.Seconds, Curve = Curve.EaseOut, Group = Entrance.Group, Enabled = false },
            new TweenOn { tweenGroup = Entrance.Group }.When(For(Seconds, new AlertNotification())),
            new SceneObject("Layer", new Panel { Depth = Depths.Popup - 1, Anchors = AnchorSet.FillParent() }, card));
    }

    // Centred just under the top bar, over the titles rather than the lists, whatever the width of the window.
    private static AnchorSet Below()
    {
        var top = -MainScene.TopBarHeight - Spacing.Tight;
        return new AnchorSet(Anchor.ToParent(0.5f, -Width / 2), Anchor.ToParent(0.5f, Width / 2), Anchor.ToParent(1, top - Height), Anchor.ToParent(1, top));
    }
}
