/*
 * Checks the small widgets that show one fact about an item, such as its countdown, description,
 * price, type picture or place in a table, and the labels that show money. Most tests attach a
 * node with the widget and its label to a TestStage, hand over an item, type or user, and read
 * what the label or sprite then holds. Node.Hand passes a value to widgets of a given base class,
 * while other tests set the property directly. Time comes from the stage's clock, which Frame
 * moves on, and number formats from a culture fixed for the length of each test.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Items;

public sealed class ItemWidgetTests : IDisposable
{
    private readonly TestStage test = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch to en-US, and Dispose can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public ItemWidgetTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        test.Dispose();
    }

    /// <summary>
    /// Days are rounded up: 90,000 seconds is 1.04 days and shows 2. Exactly 86,400 is no longer
    /// more than a day, so it shows as 24 hours. A time already past and a missing one both show
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(90_000, "Base_TimeSpam_D 2")]
    [InlineData(86_400, "Base_TimeSpam_HMS 24 00 00")]
    [InlineData(59, "Base_TimeSpam_HMS 00 00 59")]
    [InlineData(-5, "")]
    [InlineData(null, "")]
    public void The_countdown_shows_days_while_more_than_one_is_left_and_then_hours_minutes_and_seconds(int? secondsLeft, string shown)
    {
        var (label, _) = Countdown(secondsLeft);

        Assert.Equal(shown, Shown(label));
        test.Frame(1);
        // One second later the text must differ only within the last day: 86,400 becomes 23 59 59,
        // but 89,999 still rounds up to 2 days. A null fails the pattern and so expects no change.
        Assert.Equal(secondsLeft is > 0 and <= 86_400 ? 1 : 0, Ticks(label, shown));
    }

    [Fact]
    public void The_countdown_ticks_when_the_count_of_days_changes_and_by_the_second_once_a_day_is_left()
    {
        // 172,810 seconds is just over two days and rounds up to 3. After nine seconds 172,801 are
        // left, still 3; the tenth leaves exactly two days, and the count drops to 2.
        var (label, _) = Countdown((2 * 86_400) + 10);
        Assert.Equal("Base_TimeSpam_D 3", Shown(label));

        test.Frame(9);
        Assert.Equal("Base_TimeSpam_D 3", Shown(label));
        test.Frame(1);
        Assert.Equal("Base_TimeSpam_D 2", Shown(label));
        test.Frame(86_400);
        Assert.Equal("Base_TimeSpam_HMS 24 00 00", Shown(label));
        test.Frame(1);
        Assert.Equal("Base_TimeSpam_HMS 23 59 59", Shown(label));
    }

    [Fact]
    public void A_description_label_handed_an_item_without_one_shows_nothing_rather_than_the_last_one()
    {
        var label = new UILabelExtended();
        var node = test.Attach(label, new UILabelItemDescription());

        node.Hand<UIItem>(widget => widget.Item = new AvatarItem { Name = "Board", Description = "Board_Description" });
        Assert.Equal("Board_Description", label.Text);
        // The first item has put text in the label, so an empty text now proves that it was
        // cleared and not merely never set.
        node.Hand<UIItem>(widget => widget.Item = new AvatarItem { Name = "Ring" });

        Assert.Equal("", label.Text);
    }

    /// <summary>
    /// The price drops its fraction: 150 * 0.75 = 112.5 gives 112, and 100 * 0.667 = 66.7 gives 66.
    /// A negative discount does not raise the price, which stays at 100, though the discount label
    /// still shows it as -50%.
    /// </summary>
    [Theory]
    [InlineData(150, 0.25, 112, "25%")]
    [InlineData(100, 0.333, 66, "33%")]
    [InlineData(100, 0.1, 90, "10%")]
    [InlineData(100, 0, 100, "0%")]
    [InlineData(100, -0.5, 100, "-50%")]
    public void The_price_is_the_cost_less_its_discount_truncated(long cost, double discount, long price, string discountShown)
    {
        var item = new AvatarItem { Cost = Currency.Create(CurrencyType.Gem, cost), Discount = discount };
        var amount = new UILabelCurrency();
        // The discount label writes to the Label on this node, while UISetItemCost passes the
        // price on to the currency label in the child below.
        var node = test.Attach(new Label(), new UILabelItemDiscount(), new UISetItemCost(UISetItemCost.Target.ThisAndDescendants),
            new SceneObject("Price", new UILabelExtended(), amount));

        node.Hand<UIItem>(widget => widget.Item = item);

        Assert.Equal(discountShown, node.Require<Label>().Text);
        Assert.Equal((CurrencyType.Gem, price), (amount.Currency!.Type, amount.Currency.Value));
        // Holds even at a discount of zero, where the amounts are equal: the label gets its own
        // Currency, so changing that one cannot alter the item's cost.
        Assert.NotSame(item.Cost, amount.Currency);
    }

    [Fact]
    public void A_money_label_groups_its_digits_and_follows_its_amount_only_while_enabled()
    {
        var balance = Currency.Create(CurrencyType.Gold, 1234567);
        var node = test.Attach(new UILabelExtended(), new UILabelCurrency(balance));
        var label = node.Require<UILabelExtended>();
        Assert.Equal("1,234,567", label.Text);

        // While the node is hidden the label ignores the change to its balance; showing it again
        // must read the current amount, as nothing changes the balance after that.
        node.Shown = false;
        balance.Value = 0;
        Assert.Equal("1,234,567", label.Text);
        node.Shown = true;
        Assert.Equal("0", label.Text);
    }

    /// <summary>
    /// The name decides which enumeration's tables are used and also the prefix of the text key,
    /// which is Pathwick for the game's own type and Base for the others. The text "1" matters
    /// because .NET enum parsing accepts numbers; it must find no picture, and its key keeps the
    /// raw text.
    /// </summary>
    [Theory]
    [InlineData("Hair", "avatars", "hair", "Base_ItemType_Hair")]
    [InlineData("Crown", "interface", "crown", "Base_ItemType_Crown")]
    [InlineData("PathwickBoard", "game", "board", "Pathwick_ItemType_PathwickBoard")]
    [InlineData("1", null, null, "Base_ItemType_1")]
    public void An_item_type_takes_its_picture_from_the_tables_of_its_own_enumeration(string type, string? atlas, string? sprite, string key)
    {
        var atlases = new Dictionary<string, Atlas> { ["avatars"] = TestArt.NewAtlas(), ["interface"] = TestArt.NewAtlas(), ["game"] = TestArt.NewAtlas() };
        var widget = new UISpriteItemType(
            new(new Dictionary<AvatarItemType, Atlas> { [AvatarItemType.Hair] = atlases["avatars"] }, new Dictionary<AvatarItemType, string> { [AvatarItemType.Hair] = "hair" }),
            new(new Dictionary<InterfaceItemType, Atlas> { [InterfaceItemType.Crown] = atlases["interface"] }, new Dictionary<InterfaceItemType, string> { [InterfaceItemType.Crown] = "crown" }),
            new(new Dictionary<ControlsGame.GameItemType, Atlas> { [ControlsGame.GameItemType.PathwickBoard] = atlases["game"] },
                new Dictionary<ControlsGame.GameItemType, string> { [ControlsGame.GameItemType.PathwickBoard] = "board" }));
        var node = test.Attach(new Sprite(), widget, new SceneObject("Name", new UILabelExtended(), new UILabelItemType()));

        // Reaches the sprite widget on this node and the type label in the child, so one call sets
        // both the picture and the name.
        node.Hand<UIItemType>(each => each.Type = type);

        var shown = node.Require<Sprite>();
        Assert.Equal(atlas is null ? null : atlases[atlas], shown.Atlas);
        Assert.Equal(sprite, shown.SpriteName);
        Assert.Equal(key, node.Children[0].Require<UILabelExtended>().key);
    }

    [Fact]
    public void Item_rows_follow_the_shops_order_and_a_row_without_an_item_compares_equal()
    {
        // Order 5 comes first in the array, so comparing the first row with the second must give a
        // positive number.
        var rows = new[] { 5, 2 }.Select(order => Row(new GameItem { Id = order, Order = order })).ToList();
        var empty = new SceneObject("Empty");

        Assert.True(UITableItems.Compare(rows[0], rows[1]) > 0);
        Assert.Equal(0, UITableItems.Compare(rows[0], empty));

        SceneObject Row(Item item)
        {
            var widget = new UILabelItemDiscount();
            var row = test.Attach(new Label(), widget);
            widget.Item = item;
            return row;
        }
    }

    [Fact]
    public void A_users_balance_is_handed_over_live()
    {
        var user = new User(1);
        var currencies = new UserCurrencies();
        user.AddData(currencies);
        var label = new UILabelCurrency();
        var node = test.Attach(new UISetUserCurrency(CurrencyType.Gem, UISetUserCurrency.Target.ThisAndDescendants),
            new SceneObject("Gems", new UILabelExtended(), label));

        // The user is set before the balance changes, so the 57 can reach the label only through
        // the Currency object they share, not through a copy taken at this point.
        node.Require<UISetUserCurrency>().User = user;
        currencies[CurrencyType.Gem].Value = 57;

        Assert.Same(currencies[CurrencyType.Gem], label.Currency);
        Assert.Equal("57", node.Children[0].Require<UILabelExtended>().Text);
    }

    private (UILabelExtended Label, Item Item) Countdown(int? secondsLeft)
    {
        // The expiry is counted from the stage's clock and not the system's, so Frame can bring it
        // nearer by exact amounts. A null leaves the item without an expiry.
        var item = new AvatarItem { StateExpiration = secondsLeft is { } left ? test.Stage.Now.AddSeconds(left) : null };
        var widget = new UILabelItemStateExpiration();
        var node = test.Attach(new UILabelExtended(), widget);
        widget.Item = item;
        return (node.Require<UILabelExtended>(), item);
    }

    /// <summary>
    /// Joins the text key and its parameters, as in "Base_TimeSpam_HMS 24 00 00", so the checks do
    /// not depend on translated wording. An empty text gives an empty result whatever the key
    /// holds.
    /// </summary>
    private static string Shown(UILabelExtended label) =>
        label.Text.Length == 0 ? "" : string.Join(' ', [label.key, .. label.parameters]);

    // Whether the text moved on after one more second.
    private static int Ticks(UILabelExtended label, string before) => Shown(label) == before ? 0 : 1;
}
