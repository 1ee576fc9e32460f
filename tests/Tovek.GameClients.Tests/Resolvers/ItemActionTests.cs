/*
 * Checks purchases, favourites and avatar or private selections against a small shop and two
 * users. The constructor fills a client with users, items and records in that order, then writes
 * receipts and currency movements into a ledger. One theory walks through a table of refusals, and
 * the remaining tests follow the actions that succeed. Expected values rest on the records each
 * user has and on a purse of 112 gold.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Actions.GlobalActions.ItemPublicActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;

namespace Tovek.GameClients.Tests.Resolvers;

public sealed class ItemActionTests
{
    /// <summary>
    /// Me holds the purse, purchases, favourites and private selections, while Stranger holds only
    /// public selections. Several refusals rest on a record that one of them lacks, so giving
    /// either user another record can change which message comes first.
    /// </summary>
    private const int Me = 1, Stranger = 2;
    private const int Hat = 10, Board = 11, Pack = 12, Product = 13, Dear = 14, Coming = 15;

    // The last action is refused.
    private static readonly Dictionary<string, IAction[]> refusals = new()
    {
        ["User 2 has no items private data"] = [new PurchaseItemAction(Stranger, Hat, null)],
        ["Item 15 is not in purchase state"] = [Buy(Coming)],
        ["Item 10 is already purchased"] = [Buy(Hat), Buy(Hat)],
        ["Could not add item 14 cost to user 1"] = [Buy(Dear)],
        ["Item 12 is consumable"] = [new AddFavoriteItemAction(Me, Pack)],
        ["User 2 has no favorite item data"] = [new RemoveFavoriteItemAction(Stranger, Hat)],
        ["Item 10 is public"] = [new SelectPrivateItemAction(Me, Hat)],
        ["Item 11is not public"] = [new SelectPublicItemAction(Me, Board)],
        ["Item 11 is not purchased"] = [new SelectPrivateItemAction(Me, Board)],
        ["Item 10 is not purchased"] = [new SelectPublicItemAction(Me, Hat)],
        ["User 2 has no selected private item data"] = [new SelectPrivateItemAction(Stranger, Board)],
        ["User 1 has no selected public item data"] = [Buy(Hat), new SelectPublicItemAction(Me, Hat)],
        ["Item 11 is not avatar item"] = [Paint(Board, 0)],
        ["Item 10 is not selected"] = [Paint(Hat, 0)],
        ["Item 10 has no color 1"] = [new SelectPublicItemAction(Stranger, Hat), Paint(Hat, 1)],
    };

    private readonly TestClient client = new();
    /// <summary>
    /// Receipts and movements share one list, so their order relative to each other can be checked
    /// too.
    /// </summary>
    private readonly List<string> ledger = [];
    private readonly IUser me;

    public ItemActionTests()
    {
        var gems = new Dictionary<CurrencyType, Currency> { [CurrencyType.Gem] = Currency.Create(CurrencyType.Gem, 5) };
        var purse = new UserCurrencies();
        // Chosen to fit the prices: the hat costs 150 less a quarter, which is 112.5 and is
        // charged as 112, so it can just be paid. The item at 113 is one gold too dear.
        purse[CurrencyType.Gold].Value = 112;
        client.ReceiveUsers(Me, Stranger);
        client.Receive(
            new SetModelObjectsAction(
                Offer(new AvatarItem { Type = AvatarItemType.Hat, Colors = [new AvatarColor()], Discount = 0.25 }, Hat, 150),
                Offer(new GameItem { Type = "Board" }, Board, 10),
                Offer(new ConsumableItem { Winnings = gems }, Pack, 20),
                Offer(new ConsumableProduct { Winnings = gems }, Product, 999),
                Offer(new GameItem(), Dear, 113),
                new GameItem { Id = Coming, State = ItemState.Visible }),
            new SetUserObjectsAction(
                Me, purse, new UserItemPurchases(), new UserItemFavorites(), new UserItemPrivateSelections()),
            new SetUserObjectsAction(Stranger, new UserItemPublicSelections()));

        // The handlers can be attached only now, because the records are reached through the
        // stored user and arrive with the message above.
        me = client.User(Me);
        me.Require<UserItemPurchases>().onPurchaseItem += (_, receipt) => ledger.Add($"receipt {receipt}");
        me.Require<UserCurrencies>().onAddMovement += movement =>
            ledger.AddRange(movement.Currencies.Select(amount => $"{movement.Concept}: {amount.Value} {amount.Type}"));
    }

    /// <summary>
    /// Only the messages are passed as test data; each case looks up its actions by that key, which
    /// also gives it a readable name.
    /// </summary>
    public static TheoryData<string> Refusals => [.. refusals.Keys];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_item_action_says_why(string reason)
    {
        var actions = refusals[reason];
        // All but the last action are preparation and must succeed. For "Item 10 is already
        // purchased" that is a first purchase, whose entries are cleared so that the ledger shows
        // only what the refused action did.
        client.Receive(actions[..^1]);
        ledger.Clear();

        Assert.Equal(reason, Assert.Throws<UnexpectedActionException>(() => client.Receive(actions[^1])).Message);
        Assert.Empty(ledger);
    }

    [Theory]
    [InlineData(Hat, "Purchased item 10: -112 Gold", "receipt R")]
    [InlineData(Pack, "Purchased item 12: -20 Gold", "receipt R", "Obtained item 12: 5 Gem")]
    [InlineData(Product, "receipt R", "Obtained item 13: 5 Gem")]
    public void A_purchase_announces_its_movements_and_leaves_the_balance_to_the_server(int itemId, params string[] expected)
    {
        // An ordinary item announces its cost and then the receipt, and a consumable adds its
        // winnings. The product is priced at 999 gold, far above the purse, yet passes because no
        // gold movement is made for it.
        client.Receive(new PurchaseItemAction(Me, itemId, "R"));

        Assert.Equal(expected, ledger);
        // The movements are announced but not booked, so even a purchase of 112 leaves the full
        // 112 in the purse.
        Assert.Equal(112, me.Require<UserCurrencies>()[CurrencyType.Gold].Value);
    }

    [Fact]
    public void A_favourite_is_added_once_and_removed_once()
    {
        // The order matters, as the removal needs the favourite left by the first round. Each
        // action is sent twice, and the second time it must fail.
        foreach (var action in new IAction[] { new AddFavoriteItemAction(Me, Hat), new RemoveFavoriteItemAction(Me, Hat) })
        {
            client.Receive(action);

            Assert.Equal(action is AddFavoriteItemAction, me.Require<UserItemFavorites>().IsFavorite(Hat));
            Assert.Throws<NotExecutableActionException>(() => client.Receive(action));
        }
    }

    [Fact]
    public void An_own_selection_needs_the_purchase_while_another_users_is_taken_on_trust()
    {
        // Without the purchase the selection would be refused with "Item 11 is not purchased".
        client.Receive(Buy(Board), new SelectPrivateItemAction(Me, Board));
        // Stranger has no purchase record at all, and the selection still passes. It must come
        // before the paint, which is refused for an item that is not selected.
        client.Receive(new SelectPublicItemAction(Stranger, Hat), Paint(Hat, 0));

        Assert.True(me.Require<UserItemPrivateSelections>().IsSelected(Board));
        // The colour is looked up by the avatar type and the colour index, not by the item id.
        Assert.Equal(ColorType.Red8, client.User(Stranger).Require<UserItemPublicSelections>().GetColor("Hat", 0)?.Type);
    }

    private static PurchaseItemAction Buy(int itemId) => new(Me, itemId, null);

    /// <summary>
    /// Paints for Stranger, the one user with public selections; an index beyond the item's colours
    /// is refused, and the hat has only index 0.
    /// </summary>
    private static SelectAvatarColorAction Paint(int itemId, int index) => new(Stranger, itemId, index, ColorType.Red8);

    /// <summary>
    /// Makes an item purchasable for gold. The coming item is built without this helper and so
    /// stays merely visible.
    /// </summary>
    private static Item Offer(Item item, int id, long gold)
    {
        (item.Id, item.Cost, item.State) = (id, Currency.Create(CurrencyType.Gold, gold), ItemState.Purchasable);
        return item;
    }
}
