/*
 * Plays through whole shop visits on a ShopScreen: buying, the cart, store packs, the detail view,
 * new marks and countdowns. Most steps click real nodes found by path and then let the stage run,
 * since the screen changes over some time. Purchases go out as requests that the test answers
 * itself with Confirm and Receive, so it decides when the server replies. Other steps set the
 * state in ShopScreen.Shop directly, and the checks compare that state with the texts and nodes
 * shown.
 */
using System.Linq;
using System.Reflection;
using Tovek.Testing;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Tests.Screens.Shop.Screens;

public sealed class ShopStoryTests
{
    [Fact]
    public void Buying_from_the_detail_sends_one_request_and_the_gold_falls_once_when_the_server_charges()
    {
        using var screen = new ShopScreen();
        screen.Click(screen.Find("Discounted/View/Start/Cells").Children[0]);
        Assert.Contains("SaleHat", ShopScreen.Texts(screen.DetailCard));

        var sounds = new System.Collections.Generic.List<string>();
        var player = screen.Test.Stage.Stage.Sounds;
        player.Register("Buy", new Tovek.Engine.Audio.SoundClip([]));
        player.Register("ButtonClick", new Tovek.Engine.Audio.SoundClip([]));
        // The list must end up holding Buy alone, so the purchase button must not play ButtonClick
        // as well.
        player.Played += sound => sounds.Add(sound.Name);
        screen.Click(screen.DetailCard.FindBelow<Client.Screens.Shop.State.Commands.PurchaseItem>()!.Node);
        Assert.Equal(["Buy"], sounds);
        var request = Assert.Single(screen.Test.Sent<PurchaseItemAction>());
        Assert.Equal(screen.SaleHat.Id, request.ItemId);
        // The request alone must not touch the balance; the gold changes only with the movement
        // that the server sends.
        Assert.Equal(100, screen.Gold.Value);

        screen.Test.Confirm(request);
        // SaleHat costs 99 at a discount of 0.5, which is 49.5 and is charged as 49, so 100 gold
        // becomes 51. If the confirmation took the price as well, 2 would be left.
        screen.Test.Receive(new SetUserObjectsAction(1, CurrencyMovement.Create("Purchase", Currency.Create(CurrencyType.Gold, -49))));
        screen.Test.Stage.Run(0.5);

        Assert.Equal(51, screen.Gold.Value);
        Assert.True(screen.Me.Require<UserItemPurchases>().IsPurchased(screen.SaleHat));
        Assert.True(screen.Find("Purchase/Owned").IsActive);
        Assert.Contains("51", ShopScreen.Texts(screen.Find("Bar/Balances")));
    }

    [Fact]
    public void The_cart_totals_its_try_ons_and_buys_them_all_once_the_gold_covers_the_sum()
    {
        using var screen = new ShopScreen();
        // Two gems are one short of LimitedHair's price of 3, while the 100 gold would cover the
        // hat.
        screen.Me.Require<UserCurrencies>()[CurrencyType.Gem].Value = 2;
        ShopScreen.Shop.Preselect(screen.Hat);
        ShopScreen.Shop.Preselect(screen.Hair);
        // LimitedHair is of the same type as Hair and takes its place in the try-on, so the cart
        // holds two items and not three.
        ShopScreen.Shop.Preselect(screen.LimitedHair);
        screen.Click(screen.Find("BottomBar/Tabs/Cart"));
        // Reads one text for each currency in the footer; Single fails if a total shows more than
        // one text or none. Being a local function, it finds the footer afresh at each call.
        string[] Totals() => [.. screen.Find("Footer/Totals").Children.Select(total => ShopScreen.Texts(total).Single())];

        Assert.Equal(["Hat", "LimitedHair"], screen.Cells("Items/View/Rows"));
        Assert.Equal(["60", "3"], Totals());
        Assert.True(screen.Find("Footer/NotEnough").IsActive);
        Assert.Throws<System.InvalidOperationException>(() => screen.Find("Buttons/BuyAll"));

        // Each currency must cover its own sum: the gems fall short, and then the gold.
        screen.Click(screen.Find("Items/View/Rows").Children[1].FindBelow<Client.Screens.Shop.State.Commands.UnpreselectItem>()!.Node);
        screen.Test.Stage.Run(0.5);
        // With LimitedHair gone, Hair can be tried on again. The sum is 60 + 50 = 110 gold, above
        // the 100 the user has, and the gem total disappears.
        ShopScreen.Shop.Preselect(screen.Hair);
        screen.Test.Stage.Run(0.5);
        Assert.Equal(["110"], Totals());
        Assert.True(screen.Find("Footer/NotEnough").IsActive);

        screen.Gold.Value = 200;
        screen.Test.Stage.Run(0.5);
        screen.Click(screen.Find("Footer/Buttons/BuyAll"));

        // The cart sends a separate request for each item, in the order of its rows.
        Assert.Equal([screen.Hat.Id, screen.Hair.Id], screen.Test.Sent<PurchaseItemAction>().Select(purchase => purchase.ItemId));
        // Only the hat's purchase is confirmed, so the hat leaves the cart and the hair, still
        // unanswered, stays.
        screen.Test.Confirm(screen.Test.Sent<PurchaseItemAction>()[0]);
        screen.Test.Stage.Run(0.5);
        Assert.Equal(["Hair"], screen.Cells("Items/View/Rows"));
    }

    [Fact]
    public void A_pack_is_bought_in_the_store_and_never_from_the_server_and_before_the_store_starts_it_shows_no_price()
    {
        using var screen = new ShopScreen();
        ShopScreen.Shop.FocusedItem = screen.Gems;
        screen.Test.Stage.Run(0.5);
        // The store has not been started here, so the label has no price to show and must stay
        // empty.
        Assert.Equal("", screen.DetailCard.FindBelow<Client.Screens.Shop.Items.UILabelProductPrice>()!.Node.Require<Tovek.Engine.Text.Label>().Text);

        screen.Click(screen.DetailCard.FindBelow<Client.Screens.Shop.State.Commands.PurchaseItem>()!.Node);

        // Gems is a ConsumableProduct, which goes by way of the store, so no PurchaseItemAction
        // may reach the server. The click still closes the detail.
        Assert.Empty(screen.Test.Sent<PurchaseItemAction>());
        Assert.Null(ShopScreen.Shop.FocusedItem);
        Assert.Throws<System.InvalidOperationException>(() => screen.Find("ItemDetail/Holder"));
    }

    [Fact]
    public void A_tab_opens_at_the_first_click_while_an_item_is_in_detail_also_after_the_shop_was_left_with_it_open()
    {
        using var screen = new ShopScreen();
        OpenFirstHat(screen);
        Assert.Equal(screen.Hat, ShopScreen.Shop.FocusedItem);

        // The focus outlasts the section, so the detail is back when the shop is.
        screen.Click(screen.Find("Bar/Tabs/Game"));
        screen.Click(screen.Find("Bar/Tabs/Shop"));
        Assert.Contains("Hat", ShopScreen.Texts(screen.Find("ItemDetail/Holder")));

        // A single click has to do both: close the detail and switch the tab. If the detail merely
        // swallowed it, the checks below would still find the avatars tab.
        screen.Click(screen.Find("BottomBar/Tabs/Aspects"));

        Assert.True(screen.Find("Shop/AspectsTab").IsActive);
        Assert.Throws<System.InvalidOperationException>(() => screen.Find("Shop/AvatarsTab"));
        Assert.Null(ShopScreen.Shop.FocusedItem);
        Assert.Throws<System.InvalidOperationException>(() => screen.Find("ItemDetail/Holder"));
    }

    [Fact]
    public void The_detail_steps_through_the_items_of_its_list_by_arrow_and_by_swipe_and_wraps_round()
    {
        using var screen = new ShopScreen();
        OpenFirstHat(screen);
        var cards = screen.Find("ItemDetail/Holder/Stage/Cards");
        string Shown() => ShopScreen.Texts(screen.DetailCard)[0];
        // There are five cards though the list has only two hats, so items repeat across the
        // cards. The last check of the test makes sure that none is left without an item.
        Assert.Equal(5, cards.Children.Count);
        Assert.Equal(("Hat", "Hat"), (ShopScreen.Shop.FocusedItem!.Name, Shown()));

        screen.Click(screen.Find("ItemDetail/Holder/NextPlace/Next"));
        Assert.Equal(("SaleHat", "SaleHat"), (ShopScreen.Shop.FocusedItem!.Name, Shown()));
        Assert.Contains("49", ShopScreen.Texts(screen.DetailCard));

        // SaleHat is the last of the two, so the next step wraps round to Hat.
        screen.Click(screen.Find("ItemDetail/Holder/NextPlace/Next"));
        Assert.Equal(("Hat", "Hat"), (ShopScreen.Shop.FocusedItem!.Name, Shown()));

        var middle = cards.Middle();
        // The drag covers 0.7 of a card's width, more than half, so the pager snaps to a
        // neighbour. With two items both neighbours of Hat are SaleHat, so this does not tell the
        // directions apart.
        screen.Test.Stage.Drag(middle, middle + new System.Numerics.Vector2(Client.Screens.Shop.Screens.Detail.ItemCard.Width * 0.7f, 0));
        screen.Test.Stage.Run(1);
        Assert.Equal(("SaleHat", "SaleHat"), (ShopScreen.Shop.FocusedItem!.Name, Shown()));
        Assert.All(cards.Children, card => Assert.NotNull(card.FindBelow<Client.Screens.Shop.Items.UIItem>()!.Item));
    }

    [Fact]
    public void Opening_and_closing_the_shop_again_and_again_leaves_no_handler_behind()
    {
        using var screen = new ShopScreen();
        var shop = ShopScreen.Shop;
        var main = App.Controls.Main;
        // One round visits four sections, leaves the shop and comes back. It ends in the same
        // state each time, with Aspects focused, so counts taken after different rounds can be
        // compared.
        void Toggle()
        {
            foreach (var section in new[] { ShopSection.Offers, ShopSection.Cart, ShopSection.Avatars, ShopSection.Aspects })
            {
                shop.FocusedSection = section;
                screen.Test.Stage.Run(0.5);
            }

            main.FocusedSection = MainSection.Game;
            screen.Test.Stage.Run(0.5);
            main.FocusedSection = MainSection.Shop;
            screen.Test.Stage.Run(0.5);
        }

        // A first round runs before counting, so that handlers attached once at a first visit
        // belong to the baseline. After that, one handler left behind per round would raise the
        // count by 4.
        Toggle();
        // Handlers counts the delegates in the non-public instance fields of the object's own
        // type. Reflection does not return private fields declared in a base class, so events
        // declared there would not be counted.
        var before = Handlers(shop) + Handlers(main) + Handlers(screen.Gold);
        for (var i = 0; i < 4; i++)
        {
            Toggle();
        }

        Assert.Equal(before, Handlers(shop) + Handlers(main) + Handlers(screen.Gold));
    }

    [Fact]
    public void Looking_at_a_new_item_takes_its_mark_and_its_count_away()
    {
        using var screen = new ShopScreen(unseen: true);
        var badge = screen.Find("BottomBar/Tabs/Avatars/Count");
        // The catalogue has five avatar items: four that can be bought, and ComingBeard, which is
        // only Visible.
        Assert.Equal("4", ShopScreen.Texts(badge).Single());
        var cell = screen.Find("Limited/View/Start/Cells").Children[0];
        Assert.Contains("New", ShopScreen.Texts(cell));

        screen.Click(cell);

        // Both cell and badge were found before the click, so the mark and the count must change
        // on the nodes already shown.
        Assert.DoesNotContain("New", ShopScreen.Texts(cell));
        Assert.Equal("3", ShopScreen.Texts(badge).Single());
    }

    [Fact]
    public void A_countdown_ticks_down_to_the_second_on_its_last_day()
    {
        using var screen = new ShopScreen();
        // The extra half second keeps the readings away from a change of second: after 0.1 s about
        // 90.4 s are left, shown as 00:01:30, and 30 s later about 60.4 s, shown as 00:01:00.
        screen.LimitedHair.StateExpiration = screen.Test.Stage.Stage.Clock.GetUtcNow().UtcDateTime.AddSeconds(90.5);
        screen.LimitedHair.SetValuesFrom(screen.LimitedHair);
        screen.Test.Stage.Run(0.1);
        var cell = screen.Find("Limited/View/Start/Cells").Children[0];
        // The joined texts serve as the failure message, so a failing run shows what the cell said
        // instead.
        Assert.True(ShopScreen.Texts(cell).Contains("00:01:30"), string.Join("|", ShopScreen.Texts(cell)));

        screen.Test.Stage.Run(30);

        Assert.Contains("00:01:00", ShopScreen.Texts(cell));
    }

    // Opens the first item of the hats' page of the avatars tab in detail.
    private static void OpenFirstHat(ShopScreen screen)
    {
        screen.Click(screen.Find("BottomBar/Tabs/Avatars"));
        ShopScreen.Shop.FocusedAvatarType = "Hat";
        // The pager needs time to bring the hats' page to the middle, because the page is then
        // taken from the snap's Current.
        screen.Test.Stage.Run(1);
        var page = screen.Find("AvatarsTab/Avatars/Pager/Pages").Require<Tovek.Engine.Layout.CenterSnap>().Current!;
        screen.Click(page.FindBelow<Client.Screens.Shop.Items.UITableItems>()!.Node.Children[0]);
    }

    // The handlers attached to an object's events, read from their backing fields.
    private static int Handlers(object source) =>
        source.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(source))
            .OfType<System.Delegate>()
            .Sum(handler => handler.GetInvocationList().Length);
}
