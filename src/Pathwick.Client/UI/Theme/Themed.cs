using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Progress;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Skins;
using Pathwick.Client.UI.Sprites;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Text.Fonts;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.UI.Theme;

/// <summary>The pieces that every screen is built from, in the look of the app.</summary>
/// <remarks>
/// They keep the rules of the screens by themselves: each shows-when condition gets a group of its own, outside text never reads
/// tags nor is looked up as a word, every button has a touch area, and a list that lays out its own rows does so when rows come
/// and go.
/// </remarks>
public static class Themed
{
    private static readonly Dictionary<ButtonKind, (Color Face, Color Text)> Buttons = new()
    {
        [ButtonKind.Primary] = (Palette.Amber, Palette.Night),
        [ButtonKind.Confirm] = (Palette.Green, Palette.Night),
        [ButtonKind.Cancel] = (Palette.Red, Palette.Night),
        [ButtonKind.Quiet] = (Palette.Line, Palette.Text),
    };

    // The buttons that confirm and that cancel wear the button skin of their kind.
    private static readonly Dictionary<ButtonKind, InterfaceButtonColorType> SkinnedButtons = new()
    {
        [ButtonKind.Confirm] = InterfaceButtonColorType.Confirmation,
        [ButtonKind.Cancel] = InterfaceButtonColorType.Cancelation,
    };

    /// <summary>The root of a scene: the virtual screen, 720 units high, over the night background.</summary>
    public static SceneObject Screen(string name, params IScenePart?[] content)
    {
        var background = new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = Palette.Night, Depth = Depths.Background };
        background.Anchors = AnchorSet.FillParent();
        return new SceneObject(name, new UIRoot { Height = Spacing.ScreenHeight }, new SceneObject("Background", background)).With(content);
    }

    /// <summary>A large rounded surface, such as the body of a screen or of a pop-up.</summary>
    public static SceneObject Panel(string name, int width, int height, params IScenePart?[] content) =>
        Surface(name, ThemeAtlases.Round28, Palette.Panel, width, height, content);

    /// <summary>A smaller raised surface inside a panel, such as an item or a row.</summary>
    public static SceneObject Card(string name, int width, int height, params IScenePart?[] content) =>
        Surface(name, ThemeAtlases.Round20, Palette.Card, width, height, content);

    /// <summary>A well sunk into a surface, such as the track of a toggle or the face of a counter.</summary>
    public static SceneObject Well(string name, int width, int height, params IScenePart?[] content) =>
        Surface(name, ThemeAtlases.Round16, Palette.Night, width, height, content);

    public static SceneObject Heading(string key, int width, int size = Typography.Heading) =>
        new("Heading", OneLine(Word(key, Typography.Bold, size, Palette.Text, width, size * 3 / 2)));

    /// <summary>A paragraph of fixed wording, as high as its lines.</summary>
    public static SceneObject Text(string key, int width, bool quiet = false, int size = Typography.Body)
    {
        var label = Word(key, Typography.Regular, size, quiet ? Palette.QuietText : Palette.Text, width, size * 3 / 2);
        label.Overflow = TextOverflow.ResizeHeight;
        return new SceneObject("Text", label);
    }

    /// <summary>A label for text from outside, such as a nickname: never a word key, never markup.</summary>
    public static SceneObject OutsideText(string name, int width, int size = Typography.Body, bool bold = false) =>
        new(name, new UILabelExtended
        {
            Font = bold ? Typography.Bold : Typography.Regular,
            FontSize = size,
            Color = Palette.Text,
            Width = width,
            Height = size * 3 / 2,
            ReadsTags = false,
            localize = false,
        });

    /// <summary>A button that runs its behaviours when clicked, such as a <see cref="ExecuteOnClick"/>; it can be pressed only while the conditions hold.</summary>
    public static SceneObject Button(string key, ButtonKind kind, IScenePart onClick, params IConditionEvaluator[] pressableWhen)
    {
        var (face, text) = Buttons[kind];
        var button = Pressable("Button", key, face, text, null, Spacing.ButtonWidth, Spacing.ButtonHeight, onClick);
        if (SkinnedButtons.TryGetValue(kind, out var skin))
        {
            button.With(Skinned(skin));
        }

        return pressableWhen.Length == 0 ? button : button.With(new SetLookOn(SetLookOn.State.Interactable).When(pressableWhen));
    }

    /// <summary>One of a row of tabs; it takes its accent while it is the selected one.</summary>
    public static SceneObject Tab(string key, Color accent, IScenePart onClick, params IConditionEvaluator[] selectedWhen) =>
        TabOfWidth(Spacing.ButtonWidth * 3 / 5, key, accent, onClick, selectedWhen);

    /// <summary>The width of a <see cref="FullWordTab"/>.</summary>
    public const int FullWordTabWidth = Spacing.ButtonWidth * 4 / 5;

    /// <summary>A <see cref="Tab"/> wide enough for the longest word of a tab in every language at the size of its siblings.</summary>
    public static SceneObject FullWordTab(string key, Color accent, IScenePart onClick, params IConditionEvaluator[] selectedWhen) =>
        TabOfWidth(FullWordTabWidth, key, accent, onClick, selectedWhen);

    /// <summary>A tab with an icon before its word, such as a section of the main screen.</summary>
    public static SceneObject IconTab(string key, string icon, Color accent, IScenePart onClick, params IConditionEvaluator[] selectedWhen) =>
        WithIcon(Tab(key, accent, onClick, selectedWhen), icon, Spacing.ButtonWidth * 3 / 5);

    /// <summary>The width of a <see cref="SectionTab"/>: four of them, a tight gap apart, still fit a 4:3 screen, and the longer Spanish captions keep their full size.</summary>
    public static readonly int SectionTabWidth = Spacing.Steps(57);

    /// <summary>A quiet tab of a section's bottom bar: its icon and word take the accent while it is the selected one.</summary>
    public static SceneObject SectionTab(string key, string icon, Color accent, IScenePart onClick, params IConditionEvaluator[] selectedWhen)
    {
        var width = SectionTabWidth;
        var tab = Pressable("Tab", key, Palette.Panel, Palette.QuietText, null, width, Spacing.TabHeight, onClick);
        var look = tab.Require<ButtonLook>();
        look.SelectedText = accent;
        var underline = Shape(ThemeAtlases.Round6, accent, width - 2 * Spacing.Gap, Spacing.Step);
        underline.Alpha = 0;
        tab.With(
            new SetLookOn(SetLookOn.State.Selected).When(selectedWhen),
            new SceneObject(ButtonLook.UnderlineName, underline)
            {
                Position = new Vector2(0, (Spacing.TabHeight / 2) + Spacing.Tight),
            });
        return WithIcon(tab, icon, width);
    }

    /// <summary>Makes a button or a tab wear the button skin of its kind: the skin's pictures and its colour for the kind.</summary>
    public static UISpriteButtonAtlas Skinned(InterfaceButtonColorType kind) => new() { colorType = kind, applyButtonColor = true };

    /// <summary>A switch with its label; the knob slides right and the track is lit while it is on.</summary>
    public static SceneObject Toggle(string key, int width, IScenePart onClick, params IConditionEvaluator[] onWhen)
    {
        var knob = new SceneObject(ButtonLook.KnobName, Shape(ThemeAtlases.Circle, Palette.Text, Spacing.ToggleHeight - Spacing.Tight, Spacing.ToggleHeight - Spacing.Tight));
        var track = new SceneObject(
            "Track",
            Shape(ThemeAtlases.Round16, Palette.Line, Spacing.ToggleWidth, Spacing.ToggleHeight),
            new TouchArea(),
            new ButtonLook(Palette.Line, Palette.Text, Palette.Green),
            onClick,
            knob)
        { Position = new Vector2((width - Spacing.ToggleWidth) / 2, 0) };
        track.With(new SetLookOn(SetLookOn.State.Selected).When(onWhen));
        var label = Word(key, Typography.Regular, Typography.Body, Palette.Text, width - Spacing.ToggleWidth - Spacing.Gap, Spacing.ToggleHeight);
        label.Alignment = TextAlignment.Left;
        return new SceneObject(
            "Toggle",
            new Widget { Width = width, Height = Spacing.ToggleHeight },
            new SceneObject("Label", label) { Position = new Vector2(-(Spacing.ToggleWidth + Spacing.Gap) / 2, 0) },
            track);
    }

    /// <summary>A dialog over a dimmed screen, shown while its condition holds, that eases in and out.</summary>
    public static SceneObject Popup(string name, IConditionEvaluator shownWhen, int width, int height, params IScenePart?[] content)
    {
        var dim = new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = Palette.Dim, Anchors = AnchorSet.FillParent() };
        var body = Column("Body", Spacing.Gap, content.OfType<SceneObject>().ToArray());
        var panel = Panel("Panel", width, height, [body, .. content.Where(part => part is not SceneObject), Entrance.Grow()]);
        var layer = new Tovek.Engine.Widgets.Panel { Depth = Depths.Popup, Anchors = AnchorSet.FillParent() };
        return new SceneObject(
            name,
            layer,
            Entrance.Fade(),
            new SceneObject("Dim", dim, new TouchArea()),
            panel,
            new SetShownEasedOn().When(shownWhen));
    }

    /// <summary>The table of a list's rows: one column, from the top down, laid out anew as rows come and go.</summary>
    public static UITableExtended ListRows() => new()
    {
        Columns = 1,
        Padding = new Vector2(0, Spacing.Tight / 2),
        Pivot = Pivot.Top,
        CellAlignment = Pivot.Top,
        repositionOnChildrenAddedOrRemoved = true,
    };

    /// <summary>A clipped list that scrolls vertically, with its rows laid out one below the other and a word that says when it is empty.</summary>
    /// <param name="rows">The object that takes the rows, for a <see cref="Binding.RowList{T}"/>.</param>
    /// <param name="emptyWhen">When the list counts as empty, if the data says so better than its rows; by default while it has none.</param>
    public static SceneObject ScrollingList(
        string name, int width, int height, out SceneObject rows, string emptyKey = "Base_List_Empty", IConditionEvaluator? emptyWhen = null)
    {
        rows = new SceneObject(
            "Rows",
            ListRows())
        { Position = new Vector2(0, height / 2 - Spacing.Tight) };
        var empty = Text(emptyKey, width - 2 * Spacing.Inset, quiet: true);
        empty.Find<UILabelExtended>()!.Alignment = TextAlignment.Center;
        empty.ShownWhen(emptyWhen ?? Logic.Not(new EvaluateHasChildren(rows)));
        return new SceneObject(
            name,
            new Widget { Width = width, Height = height },
            new SceneObject(
                "View",
                new Tovek.Engine.Widgets.Panel { Size = new Vector2(width, height), Clips = true, SoftEdges = new Vector2(0, Spacing.Tight) },
                new ScrollView { Axes = ScrollAxes.Vertical },
                new TouchArea(),
                rows),
            empty);
    }

    /// <summary>Pages that scroll sideways without end, one centred at a time, with arrows on both sides and a mark per page.</summary>
    public static SceneObject Carousel(string name, int width, int height, params SceneObject[] pages)
    {
        var carousel = Carousel(name, width, height, pages.Length);
        var strip = carousel.Children.First(child => child.Name == "View");
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].With(new UICarouselElement { ElementIndex = i, CarouselElements = pages.Length });
            strip.Attach(pages[i]);
        }

        return carousel;
    }

    /// <summary>A carousel whose pages a behaviour on its strip makes when it starts; each page brings its own <see cref="UICarouselElement"/>.</summary>
    /// <param name="pageCount">How many pages it will have, one mark each.</param>
    /// <param name="builders">The behaviours of the strip "View" that make and follow the pages.</param>
    public static SceneObject Carousel(string name, int width, int height, int pageCount, params IScenePart[] builders)
    {
        var snap = new CenterSnap();
        var view = new ScrollView { Axes = ScrollAxes.Horizontal };
        var strip = new SceneObject(
            "View",
            new Tovek.Engine.Widgets.Panel { Size = new Vector2(width, height), Clips = true },
            view,
            snap,
            new TouchArea(),
            new UIDragDoubleScrollView()).With(builders);
        var marks = Row(
            "Marks",
            Spacing.Tight,
            [.. Enumerable.Range(0, pageCount).Select(index => new SceneObject(
                "Mark",
                Shape(ThemeAtlases.Circle, Palette.Line, Spacing.DotSize, Spacing.DotSize),
                new SetColorOn { onTrue = Palette.Amber, onFalse = Palette.Line }.When(new EvaluateCenteredPage(snap, index))))]);
        marks.Position = new Vector2(0, -(height + Spacing.Gap + Spacing.DotSize) / 2);
        return new SceneObject(
            name,
            new Widget { Width = width, Height = height },
            strip,
            Arrow("Previous", "icons/caret-left", view, ChangeScrollViewCenter.Direction.Previous, -(width + Spacing.ArrowSize) / 2 - Spacing.Gap),
            Arrow("Next", "icons/caret-right", view, ChangeScrollViewCenter.Direction.Next, (width + Spacing.ArrowSize) / 2 + Spacing.Gap),
            marks);
    }

    /// <summary>A small rounded tag, such as "New" or a discount.</summary>
    public static SceneObject Badge(string key, Color color)
    {
        var label = OneLine(Word(key, Typography.Bold, Typography.Caption, Palette.Night, Spacing.Steps(4), Spacing.BadgeHeight));
        label.Overflow = TextOverflow.ResizeWidth;
        label.Depth = 1;
        var face = Shape(ThemeAtlases.Round12, color, Spacing.BadgeHeight, Spacing.BadgeHeight);
        face.Anchors = AnchorSet.Fill(AnchorTarget.Parent, new Insets(-Spacing.Tight, 0, -Spacing.Tight, 0));
        return new SceneObject("Badge", label, new SceneObject("Face", face));
    }

    /// <summary>A bar of levels and progress on a sunk track, with its animator; a sounding one is heard as it rises and falls.</summary>
    public static SceneObject Bar(int width, Color fill, out UIProgressAnimator animator, bool sounds = false)
    {
        var fillSprite = new UISpriteExtended
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = ThemeAtlases.Round6,
            Kind = SpriteKind.Sliced,
            slicedFilled = true,
            Color = fill,
            Anchors = AnchorSet.FillParent(),
        };
        animator = new UIProgressAnimator { backSprite = fillSprite, secondsPerLevel = Entrance.Seconds * 4, levelDelaySeconds = Entrance.Seconds / 2 };
        var sound = sounds
            ? new UIProgressAnimatorSound
            {
                playIncreaseSound = true,
                playDecreaseSound = true,
                playLevelUpSound = true,
                playLevelDownSound = true,
            }
            : null;
        return new SceneObject(
            "Bar",
            Shape(ThemeAtlases.Round6, Palette.Night, width, Spacing.BarHeight),
            animator,
            sound,
            new SceneObject("Fill", fillSprite));
    }

    /// <summary>A turning mark that shows that something is on its way.</summary>
    public static SceneObject Spinner(int size = Spacing.ArrowSize) => new(
        "Spinner",
        new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Spinner, Color = Palette.Amber, Width = size, Height = size },
        new AngleTweener { From = 0, To = -360, Duration = Entrance.Seconds * 5, Repeats = true });

    /// <summary>Items side by side, centred, with a gap between each two.</summary>
    public static SceneObject Row(string name, int gap, params SceneObject[] items) =>
        Line(name, columns: 0, new Vector2(gap, 0), items);

    /// <summary>Items one below the other, centred, with a gap between each two.</summary>
    public static SceneObject Column(string name, int gap, params SceneObject[] items) =>
        Line(name, columns: 1, new Vector2(0, gap), items);

    /// <summary>A label of fixed wording, localised once the client exists and kept in the user's language.</summary>
    public static UILabelExtended Word(string key, IFont font, int size, Color color, int width, int height) => new()
    {
        Text = key,
        localize = true,
        Font = font,
        FontSize = size,
        maxFontSize = size,
        Color = color,
        Width = width,
        Height = height,
    };

    public static Sprite Shape(string sprite, Color color, int width, int height) => new()
    {
        Atlas = ThemeAtlases.Base,
        SpriteName = sprite,
        Kind = SpriteKind.Sliced,
        Color = color,
        Width = width,
        Height = height,
    };

    // The icon leads, and the word follows it from the left; the look colours the icon as it does the word.
    private static SceneObject WithIcon(SceneObject tab, string icon, int width)
    {
        var iconSize = Spacing.Steps(6);
        var label = tab.Children.First(child => child.Name == "Label");
        var word = label.Require<UILabelExtended>();
        word.Width = width - 3 * Spacing.Gap - iconSize;
        word.Alignment = TextAlignment.Left;
        label.Position = new Vector2((iconSize + Spacing.Gap) / 2, 0);
        var iconX = -(width / 2) + Spacing.Gap + (iconSize / 2);
        return tab.With(new SceneObject(
            ButtonLook.IconName,
            new Sprite { Atlas = ThemeAtlases.Base, SpriteName = icon, Width = iconSize, Height = iconSize })
        { Position = new Vector2(iconX, 0) });
    }

    // A word that does not fit on its line gets smaller rather than taller.
    private static SceneObject TabOfWidth(int width, string key, Color accent, IScenePart onClick, IConditionEvaluator[] selectedWhen) =>
        Pressable("Tab", key, Palette.Card, Palette.Text, accent, width, Spacing.TabHeight, onClick)
            .With(new SetLookOn(SetLookOn.State.Selected).When(selectedWhen));

    private static UILabelExtended OneLine(UILabelExtended label)
    {
        label.MaxLines = 1;
        return label;
    }

    private static SceneObject Surface(string name, string sprite, Color color, int width, int height, IScenePart?[] content) =>
        new SceneObject(name, Shape(sprite, color, width, height)).With(content);

    private static SceneObject Pressable(string name, string key, Color face, Color text, Color? accent, int width, int height, IScenePart onClick)
    {
        var label = OneLine(Word(key, Typography.Bold, Typography.Button, text, width - 2 * Spacing.Gap, height - Spacing.Gap));
        var sprite = new Sprite { Atlas = ThemeAtlases.Buttons, SpriteName = ThemeAtlases.Button, Kind = SpriteKind.Sliced, Width = width, Height = height };
        return new SceneObject(name, sprite, new TouchArea(), new ButtonLook(face, text, accent), onClick, new SceneObject("Label", label));
    }

    private static SceneObject Arrow(string name, string icon, ScrollView view, ChangeScrollViewCenter.Direction direction, int x)
    {
        var sprite = new Sprite { Atlas = ThemeAtlases.Base, SpriteName = icon, Width = Spacing.ArrowSize, Height = Spacing.ArrowSize };
        return new SceneObject(name, sprite, new TouchArea(), new ButtonLook(Palette.QuietText, Palette.Text), new ChangeScrollViewCenter(view, direction))
        {
            Position = new Vector2(x, 0),
        };
    }

    private static SceneObject Line(string name, int columns, Vector2 gap, SceneObject[] items)
    {
        var table = new UITableExtended
        {
            Columns = columns,
            Padding = gap / 2,
            Pivot = Pivot.Center,
            CellAlignment = Pivot.Center,
            updateAscendatScrollview = false,
            measureTablesByCells = true,

            // The line closes up around an item that hides, and opens again for it.
            repositionOnChildrenChange = true,
        };
        return new SceneObject(name, new Widget(), table).With(items);
    }
}
