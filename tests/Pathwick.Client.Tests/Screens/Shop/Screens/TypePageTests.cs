/*
 * Tests the pages of items by type: which cells a filter leaves, when the word for an empty page
 * appears, and in what order the detail steps through a page. OpenPage brings a type's page to the
 * middle of the pager and returns its node, which the tests go on reading while they change
 * filters, favourites and the catalogue. Word and cells keep different times: the word is often
 * checked straight after a change, while cells are mostly read after the stage has run.
 */
using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Tests.Screens.Shop.Screens;

public sealed class TypePageTests
{
    /// <summary>
    /// Compared with whole label texts, so it must match the shown wording exactly.
    /// </summary>
    private const string Nothing = "Nothing here under this filter";

    [Fact]
    public void A_page_that_the_filter_leaves_empty_says_so_until_an_item_of_its_type_passes()
    {
        using var screen = new ShopScreen();
        var page = OpenPage(screen, nameof(AvatarItemType.Hat));
        Assert.DoesNotContain(Nothing, ShopScreen.Texts(page));

        screen.Click(screen.Find("AvatarsTab/Avatars/FilterButton"));
        // The filter's enum value is used as the index of its entry, so the entries must stand in
        // the order of the enum.
        screen.Click(screen.Find("AvatarsTab/Avatars/FilterBar/Place/Entries").Children[(int)ItemFilter.Favorites]);
        Assert.Equal(ItemFilter.Favorites, ShopScreen.Shop.FocusedItemFilter);
        Assert.Empty(Cells(page));
        Assert.Contains(Nothing, ShopScreen.Texts(page));

        var favorites = screen.Me.Require<UserItemFavorites>();
        favorites.AddFavorite(screen.Hat);
        // No frame has run since the favourite was added, so the word must go at once, before the
        // new cell is looked for.
        Assert.DoesNotContain(Nothing, ShopScreen.Texts(page));
        screen.Test.Stage.Run(0.5);
        Assert.Equal(["Hat"], Cells(page));

        favorites.RemoveFavorite(screen.Hat);
        screen.Test.Stage.Run(0.5);
        Assert.Contains(Nothing, ShopScreen.Texts(page));

        // A favourite of another type leaves the word; a hat that arrives and passes takes it away, and so does another filter.
        favorites.AddFavorite(screen.Hair);
        Assert.Contains(Nothing, ShopScreen.Texts(page));
        ShopScreen.Shop.FocusedItemFilter = ItemFilter.Limited;
        screen.Test.Stage.Run(0.5);
        Assert.Contains(Nothing, ShopScreen.Texts(page));
        // Neither catalogue hat is TemporalPurchasable, so this new one is the first to pass the
        // Limited filter.
        screen.Test.Models.Get<ItemModel>().Add(Hat(20, "LimitedHat", ItemState.TemporalPurchasable));
        Assert.DoesNotContain(Nothing, ShopScreen.Texts(page));
        screen.Test.Stage.Run(0.5);
        Assert.Equal(["LimitedHat"], Cells(page));

        // Nothing has been bought on this screen, so the hats' page empties; Discounted then lets
        // SaleHat through.
        ShopScreen.Shop.FocusedItemFilter = ItemFilter.Bought;
        Assert.Contains(Nothing, ShopScreen.Texts(page));
        ShopScreen.Shop.FocusedItemFilter = ItemFilter.Discounted;
        Assert.DoesNotContain(Nothing, ShopScreen.Texts(page));
        screen.Test.Stage.Run(0.5);
        Assert.Equal(["SaleHat"], Cells(page));

        // The designs tab's pages are the same; the catalogue has no design at all until one comes.
        ShopScreen.Shop.FocusedItemFilter = ItemFilter.All;
        screen.Click(screen.Find("BottomBar/Tabs/Aspects"));
        ShopScreen.Shop.FocusedAspectType = nameof(InterfaceItemType.Buttons);
        screen.Test.Stage.Run(1);
        var designs = screen.Find("AspectsTab/Aspects/Pager/Pages").Require<CenterSnap>().Current!;
        Assert.Contains(Nothing, ShopScreen.Texts(designs));
        screen.Test.Models.Get<ItemModel>().Add(new InterfaceItem { Id = 30, Name = "Buttons", Type = InterfaceItemType.Buttons, State = ItemState.Purchasable });
        Assert.DoesNotContain(Nothing, ShopScreen.Texts(designs));
    }

    /// <summary>
    /// The expected types follow from the catalogue: only SaleHat has a discount and only
    /// LimitedHair is limited, so those filters spare one page each. A new screen has no favourites
    /// and no purchases, so these two filters empty all three pages.
    /// </summary>
    [Theory]
    [InlineData(ItemFilter.All, "")]
    [InlineData(ItemFilter.Favorites, "Hat,Hair,Beard")]
    [InlineData(ItemFilter.Bought, "Hat,Hair,Beard")]
    [InlineData(ItemFilter.Discounted, "Hair,Beard")]
    [InlineData(ItemFilter.Limited, "Hat,Beard")]
    public void Each_filter_leaves_the_word_on_the_pages_of_the_types_that_it_empties(ItemFilter filter, string saying)
    {
        using var screen = new ShopScreen();
        ShopScreen.Shop.FocusedItemFilter = filter;
        var types = new[] { AvatarItemType.Hat, AvatarItemType.Hair, AvatarItemType.Beard }.Select(type => type.ToString());

        // The query is lazy: the pages are opened one after another while Assert.Equal walks it.
        // The types in saying must therefore be listed in the order Hat, Hair, Beard.
        var said = types.Where(type => ShopScreen.Texts(OpenPage(screen, type)).Contains(Nothing));

        Assert.Equal(saying.Split(',', System.StringSplitOptions.RemoveEmptyEntries), said);
    }

    [Fact]
    public void While_a_page_fills_the_word_stays_away_even_when_its_only_row_so_far_leaves()
    {
        using var screen = new ShopScreen();
        var favorites = screen.Me.Require<UserItemFavorites>();
        // The ids 20 to 23 keep clear of the catalogue's. These four are the only favourites, so
        // the page will have exactly four rows to fill.
        foreach (var hat in Enumerable.Range(20, 4).Select(id => Hat(id, "Hat" + id)))
        {
            screen.Test.Models.Get<ItemModel>().Add(hat);
            favorites.AddFavorite(hat);
        }

        ShopScreen.Shop.FocusedItemFilter = ItemFilter.Limited;
        var page = OpenPage(screen, nameof(AvatarItemType.Hat));
        Assert.Contains(Nothing, ShopScreen.Texts(page));

        ShopScreen.Shop.FocusedItemFilter = ItemFilter.Favorites;
        // A page fills over several frames, and right after the filter changes it has a single
        // row.
        var first = Assert.Single(Grid(page).Items);
        Assert.DoesNotContain(Nothing, ShopScreen.Texts(page));
        favorites.RemoveFavorite(first);
        // The grid is empty at this moment, but three favourites are still to come, so the word
        // would be wrong here.
        Assert.Empty(Grid(page).Items);
        for (var frame = 0; frame < 6; frame++)
        {
            // Checked before every frame, so that even one frame with the word showing would fail
            // the test.
            Assert.DoesNotContain(Nothing, ShopScreen.Texts(page));
            screen.Test.Stage.Frame();
        }

        Assert.Equal(3, Grid(page).Items.Count);
        foreach (var hat in Grid(page).Items)
        {
            favorites.RemoveFavorite(hat);
        }

        // Now no row is left and none is to come, so the word returns without a frame being run.
        Assert.Contains(Nothing, ShopScreen.Texts(page));
    }

    [Fact]
    public void An_item_opened_from_a_page_steps_to_the_cells_beside_it_as_they_are_shown()
    {
        using var screen = new ShopScreen();
        var page = OpenPage(screen, nameof(AvatarItemType.Hat));
        Assert.Equal(["Hat", "SaleHat"], Cells(page));

        // A bought hat goes to the front of the page, while its row stays where it was made.
        screen.Me.Require<UserItemPurchases>().Purchase(screen.SaleHat, null);
        screen.Test.Stage.Run(0.5);
        var shown = page.FindBelow<UITableItems>()!.Node.Require<Table>().Cells;
        // Table.Cells gives the order in which cells are shown, with the bought hat first. The
        // node's children, read by Cells, keep the order in which the rows were made.
        Assert.Equal(["SaleHat", "Hat"], shown.Select(cell => cell.FindBelow<UIItem>()!.Item!.Name));
        Assert.Equal(["Hat", "SaleHat"], Cells(page));

        screen.Click(shown[1]);

        Assert.Same(screen.Hat, ShopScreen.Shop.FocusedItem);
        // The detail takes over the shown order, SaleHat before Hat, and not the order of the
        // rows.
        Assert.Equal(["SaleHat", "Hat"], ShopScreen.Shop.FocusableItems.Select(item => item.Name));
    }

    // Opens the avatars tab at the page of a type, which stands in the middle of the pager.
    private static SceneObject OpenPage(ShopScreen screen, string type)
    {
        // The tab is clicked only when another section is open, so OpenPage can be called for
        // several types in a row.
        if (ShopScreen.Shop.FocusedSection != ShopSection.Avatars)
        {
            screen.Click(screen.Find("BottomBar/Tabs/Avatars"));
        }

        ShopScreen.Shop.FocusedAvatarType = type;
        screen.Test.Stage.Run(1);
        return screen.Find("AvatarsTab/Avatars/Pager/Pages").Require<CenterSnap>().Current!;
    }

    private static Client.Screens.Shop.Items.Lists.UIParentTypeItems Grid(SceneObject page) =>
        page.FindBelow<Client.Screens.Shop.Items.Lists.UIParentTypeItems>()!;

    /// <summary>
    /// Doomed cells are skipped, as they are on their way out though still children of the node.
    /// Names come in row order, which can differ from the order shown.
    /// </summary>
    private static string[] Cells(SceneObject page) =>
        [.. page.FindBelow<UITableItems>()!.Node.Children.Where(cell => !cell.IsDoomed).Select(cell => cell.FindBelow<UIItem>()!.Item!.Name)];

    private static AvatarItem Hat(int id, string name, ItemState state = ItemState.Purchasable) =>
        new() { Id = id, Name = name, Type = AvatarItemType.Hat, State = state, Cost = Currency.Create(CurrencyType.Gold, 5) };
}
