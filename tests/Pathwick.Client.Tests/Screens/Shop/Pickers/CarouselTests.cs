/*
 * Checks the shop's carousels: the strip of avatar types, the item detail cards and the strip of
 * colours. Each is a scroll view with a CenterSnap, and control runs both ways: setting a focus on
 * the shared Shop brings a page to the middle or refills the cards, and centring a page changes
 * the Shop. Strip and ItemCards build the first two on a TestStage, while the colour tests build
 * their own. Frames must run after building and after a change that scrolls, since pages are made
 * and moved over time.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Pickers.Colors;
using Pathwick.Client.Screens.Shop.Pickers.Types;
using Pathwick.Client.Screens.Shop.Screens.Colours;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Scrolling;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Pickers;

public sealed class CarouselTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new(clientId: 1);

    /// <summary>
    /// Gives the client its item selections before a test builds a carousel or touches the shop.
    /// </summary>
    public CarouselTests() => model.Client.AddData(new UserItemPublicSelections());

    private static ControlsShop Shop => App.Controls.Main.Shop;

    private static IReadOnlyList<string> Types => ControlsShop.FocusableAvatarTypes;

    public void Dispose()
    {
        test.Dispose();
        model.Dispose();
    }

    /// <summary>
    /// One pass is 14 pages, one for each type. A window of 14 pages needs 14 + 2 = 16, so two
    /// passes make 28; one of 30 needs 32, so three make 42.
    /// </summary>
    [Theory]
    [InlineData(100, 14)]
    [InlineData(14 * 100, 28)]
    [InlineData(30 * 100, 42)]
    public void The_type_strip_makes_whole_passes_until_it_covers_the_window_and_two_pages_more(int window, int pages)
    {
        var strip = Strip(window, pageWidth: 100);

        Assert.Equal(pages, strip.Children.Count);
        Assert.Equal(Enumerable.Range(0, pages).Select(n => $"Page{n}"), strip.Children.Select(page => page.Name));
        // Each page must know the final total, including pages made in the first pass before later
        // ones were added.
        Assert.All(strip.Children, page => Assert.Equal(pages, page.Require<UICarouselElement>().CarouselElements));
    }

    /// <summary>
    /// Pages that add no width could never cover the window, so the strip must give up after one
    /// pass instead of adding pages without end.
    /// </summary>
    [Fact]
    public void A_strip_of_pages_without_width_stops_after_one_pass() => Assert.Equal(14, Strip(500, pageWidth: null).Children.Count);

    [Fact]
    public void A_type_focused_elsewhere_brings_the_nearest_page_of_it_to_the_middle_and_relabels_the_pages_around_it()
    {
        var strip = Strip(14 * 100, pageWidth: 100);
        var snap = strip.Require<CenterSnap>();
        snap.CenterOn(strip.Children[5]);
        test.Frame();
        Assert.Equal(Shop.FocusedAvatarType, TypeOf(strip.Children[5]));
        var labels = strip.Children.Select(TypeOf).ToList();
        // Lists pages by distance from page 5, the lower index first on a tie, and takes the first
        // labelled Body. It is worked out before the focus changes, because the pages are
        // relabelled afterwards.
        var nearest = new[] { 5, 4, 6, 3, 7, 2, 8, 1, 9, 0, 10 }.First(page => labels[page] == nameof(AvatarItemType.Body));

        Shop.FocusedAvatarType = nameof(AvatarItemType.Body);
        test.Frames(40);

        var centered = snap.Current!;
        Assert.Same(strip.Children[nearest], centered);
        Assert.Equal(nameof(AvatarItemType.Body), TypeOf(centered));
        var middle = centered.SiblingIndex;
        for (var k = -3; k <= 3; k++)
        {
            // Body is the first type, so the page k places away must show type k, wrapping at both
            // ends. The count is added first because % keeps a negative sign in C#: k = -3 gives
            // -3 + 14 = 11. The 28 is the number of pages in this strip.
            Assert.Equal(Types[(k + Types.Count) % Types.Count], TypeOf(strip.Children[(middle + k + 28) % 28]));
        }
    }

    [Fact]
    public void A_swipe_to_another_page_focuses_its_type_and_the_same_type_again_changes_nothing()
    {
        var strip = Strip(14 * 100, pageWidth: 100);
        var snap = strip.Require<CenterSnap>();
        test.Frame();
        var focused = new List<string>();
        // Subscribed after the first frame, so focus changes made while the strip was set up are
        // not counted.
        Shop.onSetFocusedAvatarType += () => focused.Add(Shop.FocusedAvatarType);

        snap.CenterOn(snap.Current!);
        Assert.Empty(focused);

        snap.CenterOn(strip.Children[(snap.Current!.SiblingIndex + 1) % 28]);
        Assert.Equal([Types[1]], focused);
    }

    /// <summary>
    /// Numbers are positions in the list of eight. With item 0 on card 2, card 0 is two places back
    /// and wraps to 6. With item 3 on card 0, cards 1 and 2 follow it, while cards 4 and 3 count as
    /// one and two places to its left and show 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 6, 7, 0, 1, 2 })]
    [InlineData(3, 0, new[] { 3, 4, 5, 1, 2 })]
    public void The_detail_cards_show_the_focused_item_on_the_centred_card_and_its_neighbours_around_it(int focused, int centred, int[] shown)
    {
        var items = Enumerable.Range(1, 8).Select(id => (Item)new AvatarItem { Id = id }).ToList();
        Shop.FocusableItems = items;
        var cards = ItemCards(5, centred);

        Shop.FocusedItem = items[focused];

        Assert.Equal(shown.Select(index => items[index]), cards.Children.Select(card => card.Require<Probe>().Item));
    }

    [Fact]
    public void A_focused_item_outside_its_list_fills_every_card_and_a_swipe_focuses_the_cards_item()
    {
        var items = Enumerable.Range(1, 8).Select(id => (Item)new AvatarItem { Id = id }).ToList();
        var alone = new AvatarItem { Id = 99 };
        var cards = ItemCards(3, 1);

        // No list holding this item has been set, so it has no neighbours to put on the other
        // cards.
        Shop.FocusedItem = alone;
        Assert.All(cards.Children, card => Assert.Same(alone, card.Require<Probe>().Item));

        Shop.FocusableItems = items;
        // The list is set before the item, so the neighbours can be found: card 1 is in the middle
        // with item 0, which puts item 1 on card 2, ready for the swipe.
        Shop.FocusedItem = items[0];
        cards.Require<CenterSnap>().CenterOn(cards.Children[2]);
        Assert.Same(items[1], Shop.FocusedItem);
        Assert.Same(items[1], cards.Children[2].Require<Probe>().Item);
    }

    [Fact]
    public void The_colour_strip_follows_the_slot_being_edited_and_a_swipe_puts_its_colour_on_the_slot()
    {
        var shirt = new AvatarItem
        {
            Id = 1,
            Type = AvatarItemType.Body,
            Colors = [new AvatarColor { Type = ColorType.Red8 }, new AvatarColor { Type = ColorType.Blue6 }],
        };
        var strip = test.Attach(
            new Panel { Size = new Vector2(300, 60), Clips = true },
            new ScrollView { Axes = ScrollAxes.Horizontal },
            new CenterSnap(),
            new UICarouselColors(() => new SceneObject("Swatch", new Widget { Width = 50, Height = 50 }, new UICarouselElement(), new SetAvatarColorType())),
            new UICenterOnAvatarColorType());
        test.Frame();
        var snap = strip.Require<CenterSnap>();
        Assert.Equal(Enum.GetValues<ColorType>().Length, strip.Children.Count);

        Shop.FocusedItem = shirt;
        Shop.FocusedColorIndex = 1;
        test.Frames(40);
        Assert.Equal(ColorType.Blue6, snap.Current!.Require<SetAvatarColorType>().Type);
        // Scrolling to the slot's present colour must not count as the player choosing it, or
        // merely looking at a slot would preselect its colours.
        Assert.False(Shop.AreColorsPreselected(shirt));

        // The result is dropped; the line is there to require that a swatch has a click listener.
        strip.Children.Single(child => child.Require<SetAvatarColorType>().Type == ColorType.Green3).Require<IClickListener>();
        snap.CenterOn(strip.Children.Single(child => child.Require<SetAvatarColorType>().Type == ColorType.Green3));
        test.Frames(40);

        Assert.Equal(ColorType.Green3, Shop.GetColor(shirt, 1)!.Type);
        // The other slot keeps its colour, so the swipe writes to the slot being edited and not to
        // the whole item.
        Assert.Equal(ColorType.Red8, Shop.GetColor(shirt, 0)!.Type);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_colour_strip_at_rest_shows_whole_colours_between_its_arrows(int slot)
    {
        var place = test.Attach(new Widget { Width = 308, Height = ColourStrip.Height });
        var strip = place.Attach(ColourStrip.Build(place));
        Shop.FocusedItem = new AvatarItem
        {
            Id = 1,
            Type = AvatarItemType.Body,
            Colors = [new AvatarColor { Type = ColorType.Red8 }, new AvatarColor { Type = ColorType.Blue6 }],
        };
        Shop.FocusedColorIndex = slot;
        test.Frames(40);

        var view = Child("View");
        var (left, right) = Across(view);
        // Keeps the swatches that reach more than half a pixel into the window, so rounding at an
        // edge is not taken for a visible sliver. Those kept must then lie wholly inside, within
        // the same half pixel.
        var shown = view.Children.Select(Across).Where(swatch => swatch.Right > left + 0.5f && swatch.Left < right - 0.5f).ToList();
        Assert.All(shown, swatch => Assert.True(
            swatch.Left >= left - 0.5f && swatch.Right <= right + 0.5f, $"A swatch spans {swatch} in a window of {(left, right)}"));
        Assert.Equal(3, shown.Count);
        Assert.All(new[] { "Previous", "Next" }, arrow => Assert.False(Overlap(Across(Child(arrow)), (left, right))));

        SceneObject Child(string name) => strip.Children.Single(child => child.Name == name);

        // The var pattern matches whatever the rectangle is; it serves to name the value so that
        // both edges come from one reading.
        static (float Left, float Right) Across(SceneObject node) => node.Require<Box>().WorldRect is var rect ? (rect.Left, rect.Right) : default;

        // Strict comparisons let an arrow touch the window: spans of 0 to 40 and 40 to 260 do not
        // overlap.
        static bool Overlap((float Left, float Right) a, (float Left, float Right) b) => a.Left < b.Right && b.Left < a.Right;
    }

    private static string? TypeOf(SceneObject page) => page.FindBelow<UIItemType>()?.Type;

    private SceneObject Strip(int window, int? pageWidth)
    {
        var strip = test.Attach(
            new Panel { Size = new Vector2(window, 100), Clips = true },
            new ScrollView { Axes = ScrollAxes.Horizontal },
            new CenterSnap(),
            new UICarouselAvatarTypes(() => pageWidth is { } width
                ? new SceneObject("Page", new Widget { Width = width, Height = 100 }, new UICarouselElement(), new Probe.Type())
                : new SceneObject("Page", new Probe.Type(), new SceneObject("Inner", new Widget(), new UICarouselElement()))),
            new UICenterOnAvatarType());
        test.Frame();
        return strip;
    }

    private SceneObject ItemCards(int count, int centred)
    {
        var cards = test.Attach(
            new Panel { Size = new Vector2(100, 100), Clips = true },
            new ScrollView { Axes = ScrollAxes.Horizontal },
            new CenterSnap(),
            new UICenterOnItem());
        for (var i = 0; i < count; i++)
        {
            // Cards are as wide as the window and placed edge to edge, so one card fills it at a
            // time and the centred one is never in doubt.
            cards.Attach(new SceneObject("Card", new Widget { Width = 100, Height = 100 }, new Probe()) { Position = new Vector2(i * 100, 0) });
        }

        // A frame runs before centring so that the cards are laid out, and another after it so
        // that the chosen card is in place when a test sets the focus.
        test.Frame();
        cards.Require<CenterSnap>().CenterOn(cards.Children[centred]);
        test.Frame();
        return cards;
    }

    /// <summary>An item widget that only holds what it is handed.</summary>
    private sealed class Probe : UIItem
    {
        /// <summary>An item-type widget that only holds what it is handed.</summary>
        public sealed class Type : UIItemType;
    }
}
