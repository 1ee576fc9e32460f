using System.Numerics;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Pickers.Colors;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Colours;

/// <summary>The endless strip of colours that opens while a colour position is being edited; a tap or a swipe puts one on it.</summary>
/// <remarks>
/// It lives from the scene's start and only folds away, so that its strip is built before any position is focused: built later, its
/// first centring would put the first colour on the focused position.
/// </remarks>
internal static class ColourStrip
{
    private const string Tick = "shapes/tick";
    public const int Height = ColourSlot.Size + Spacing.Gap;

    // The chosen colour in the middle and one whole colour on each side of it: a window of whole swatches, whose soft
    // edges fade only the gaps between them, never shows a colour cut in half while it rests.
    private const int ShownWidth = 3 * SwatchWidth;
    private const int SwatchWidth = ColourSlot.Size + Spacing.Gap;

    /// <param name="place">The object whose rectangle the strip covers, on the avatar tab.</param>
    public static SceneObject Build(SceneObject place, params IConditionEvaluator[] openWhen)
    {
        var view = new ScrollView { Axes = ScrollAxes.Horizontal };
        var strip = new SceneObject(
            "View",
            new Panel
            {
                Clips = true,
                SoftEdges = new Vector2(Spacing.Gap / 2, 0),
                Anchors = new AnchorSet(
                    Anchor.ToParent(0.5f, -ShownWidth / 2), Anchor.ToParent(0.5f, ShownWidth / 2), Anchor.ToParent(0, 0), Anchor.ToParent(1, 0)),
            },
            view,
            new CenterSnap(),
            new TouchArea(),
            new UICarouselColors(Swatch),
            new UICenterOnAvatarColorType());
        var face = Themed.Shape(ThemeAtlases.Round20, Palette.Card, 0, Height);
        face.Anchors = AnchorSet.Fill(place);
        return new SceneObject(
            "ColourStrip",
            face,
            strip,
            Arrow("Previous", "icons/caret-left", view, ChangeScrollViewCenter.Direction.Previous, 0),
            Arrow("Next", "icons/caret-right", view, ChangeScrollViewCenter.Direction.Next, 1),
            new ScaleTweener { From = new Vector2(1, 0), To = Vector2.One, Duration = Entrance.Seconds, Curve = Curve.EaseOut, Group = 1, Enabled = false },
            new TweenOn { tweenGroup = 1 }.When([new EvaluateFocusedAnyAvatarColorIndex(), new EvaluateMainSection(MainSection.Shop), .. openWhen]))
        {
            Scale = new Vector2(1, 0),
        };
    }

    private static SceneObject Swatch() => new(
        "Swatch",
        new Widget { Width = SwatchWidth, Height = Height },
        new UICarouselElement(),
        new TouchArea(),
        new SetAvatarColorType(),
        new UICenterOnClickExtended(),
        new SceneObject("Colour", Themed.Shape(ThemeAtlases.Circle, Palette.Text, ColourSlot.Size, ColourSlot.Size), new UISpriteAvatarColorType()),
        new SceneObject("Tick", Themed.Shape(Tick, Palette.Night, ColourSlot.Size / 2, ColourSlot.Size / 2))
            .ShownWhen(new EvaluateFocusedAvatarColorType()));

    private static SceneObject Arrow(string name, string icon, ScrollView view, ChangeScrollViewCenter.Direction direction, float side)
    {
        var sprite = new Sprite
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = icon,
            Width = Spacing.ArrowSize,
            Height = Spacing.ArrowSize,
            Anchors = new AnchorSet(
                Anchor.ToParent(side, side == 0 ? 0 : -Spacing.ArrowSize),
                Anchor.ToParent(side, side == 0 ? Spacing.ArrowSize : 0),
                Anchor.ToParent(0.5f, -Spacing.ArrowSize / 2),
                Anchor.ToParent(0.5f, Spacing.ArrowSize / 2)),
        };
        return new SceneObject(name, sprite, new TouchArea(), new ButtonLook(Palette.QuietText, Palette.Text), new ChangeScrollViewCenter(view, direction));
    }
}
