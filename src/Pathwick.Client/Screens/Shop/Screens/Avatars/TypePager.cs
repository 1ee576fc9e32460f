using Pathwick.Client.UI.Fitting;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>
/// The endless pager of a tab's item types: one page per type, each a list of that type's items, swiped sideways or stepped with
/// the arrows; the page in the middle is the focused type.
/// </summary>
internal static class TypePager
{
    /// <param name="page">Builds the content of one page, for the type that the page's item-type widgets are handed.</param>
    public static SceneObject Build(TypeSection section, AnchorSet anchors, System.Func<SceneObject> page)
    {
        var view = new ScrollView { Axes = ScrollAxes.Horizontal };
        var strip = new SceneObject(
            "Pages",
            new Panel { Clips = true, Anchors = AnchorSet.Fill(AnchorTarget.Parent, new Insets(0, 0, 0, 0)) },
            view,
            new CenterSnap(),
            new TouchArea(),
            section.Strip(() => Page(page)),
            section.Center());
        return new SceneObject(
            "Pager",
            new Widget { Anchors = anchors },
            strip,
            Arrow("Previous", "icons/caret-left", view, ChangeScrollViewCenter.Direction.Previous, 0),
            Arrow("Next", "icons/caret-right", view, ChangeScrollViewCenter.Direction.Next, 1));
    }

    // As wide and high as the window, so that one page shows at a time whatever the width of the screen.
    private static SceneObject Page(System.Func<SceneObject> content) => new SceneObject(
        "Page",
        new Widget(),
        new UISetSize { target = UIFitter.Target.Parent, type = UISetSize.AnchorType.WidthAndHeight, value = new(1, 0, 1, 0) },
        new UICarouselElement())
        .With(content());

    private static SceneObject Arrow(string name, string icon, ScrollView view, ChangeScrollViewCenter.Direction direction, float side)
    {
        var sprite = new Sprite
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = icon,
            Width = Spacing.ArrowSize,
            Height = Spacing.ArrowSize,
            Depth = Depths.Content + 50,
            Anchors = new AnchorSet(
                Anchor.ToParent(side, side == 0 ? -Spacing.ArrowSize / 2 : -Spacing.ArrowSize / 2),
                Anchor.ToParent(side, Spacing.ArrowSize / 2),
                Anchor.ToParent(0.5f, -Spacing.ArrowSize / 2),
                Anchor.ToParent(0.5f, Spacing.ArrowSize / 2)),
        };
        return new SceneObject(name, sprite, new TouchArea(), new ButtonLook(Palette.QuietText, Palette.Text), new ChangeScrollViewCenter(view, direction));
    }
}
