/*
 * Checks the data that the offline server makes up: the client's user, friends, catalogue, feats,
 * random users, settings and ids. Most tests only create an OfflineServer and read the result from
 * the shared App models. Tests of random output put a seeded generator into the static
 * ManagerTest.random first, so a run can be repeated. Many expectations are exact ids and names,
 * so a change to the generated catalogue has to be matched here.
 */
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.DevTools.FakeServer;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Feats;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;
using Random = Tovek.Games.Data.Games.Random;

namespace Pathwick.DevTools.Tests.FakeServer;

public sealed class GeneratedDataTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_client_wears_and_owns_the_default_items_and_can_afford_the_background_on_sale(int seed)
    {
        using var server = new OfflineServer(seed);
        var me = App.RequiredUser;

        // Both sides are sorted, so the test fixes which items are worn and not the order in which
        // they are listed.
        Assert.Equal(
            new[] { "Background000", "Body000", "DefaultCrown", "DefaultWings", "Hair000", "Head000" }.Order(),
            me.Require<UserItemPublicSelections>().SelectedItems.Select(item => item.Name).Order());
        Assert.Equal(
            ["DefaultButtons", "PathwickBoardAtlas_000", "PathwickToken000_Name"],
            me.Require<UserItemPrivateSelections>().SelectedItems.Select(item => item.Name).Order());
        Assert.Equal(
            [1, 2, 3, 4, 5, 14, 15, 22, 24, 25, 26, 27, 28],
            me.Require<UserItemPurchases>().PurchasedItems.Select(item => item.Id).Order());
        // Item 23 is missing from the purchased ids above, so the client can still buy it and has
        // the gold to do so.
        var onSale = (AvatarItem)App.ItemModel!.Get(23)!;
        Assert.True(me.Require<UserCurrencies>()[CurrencyType.Gold].Value >= onSale.Cost.Value);
        Assert.Equal("Me", me.Require<Tovek.Games.Data.Users.Profiles.UserProfile>().Nickname);
        Assert.Equal(1, me.Id);
    }

    [Fact]
    public void The_client_has_new_friends_and_blocked_users_that_carry_public_records_only()
    {
        using var server = new OfflineServer();
        var me = App.RequiredUser;
        var friends = me.Require<UserFriendships>().Friendships.Keys.ToList();
        var blocked = me.Require<UserBlockades>().Blockades;

        Assert.InRange(friends.Count, 6, 19);
        Assert.InRange(blocked.Count, 6, 19);
        // Ids are handed out in sequence after the client's 1: friends first, then blocked users.
        // With 6 friends and 7 blocked users they run from 2 to 14, so this also fixes the order
        // of creation.
        Assert.Equal(Enumerable.Range(2, friends.Count + blocked.Count), friends.Concat(blocked).Select(user => user.Id));
        Assert.All(friends.Concat(blocked), user => Assert.Equal(7, ((User)user).PublicData.Count));
        // Other users carry no private records, so code that asks for such a record on a friend
        // will not find it.
        Assert.All(friends.Concat(blocked), user => Assert.Empty(((User)user).PrivateData));
    }

    [Fact]
    public void The_catalogue_holds_the_words_items_and_apps_in_their_order()
    {
        using var server = new OfflineServer();

        // Range takes a start and a count, so this expects the ids 1 to 29 without a gap.
        Assert.Equal(Enumerable.Range(1, 29), App.ItemModel!.Elements.Select(item => item.Id).Order());
        // Words are compared unsorted, so their order in the catalogue counts. Items and apps are
        // sorted first.
        Assert.Equal(["Label_Language", "{0} days", "{0}:{1}:{2}"], App.WordModel!.Elements.Select(word => word.Id));
        Assert.Equal("{0} días", App.WordModel.Get("{0} days")![LanguageCode.ES]);
        Assert.Equal(["Brindle", "Corvane"], App.GameAppModel!.Elements.Select(app => app.Id).Order());
        var items = App.ItemModel;
        // Items 9 and 10 share a name and differ in how long their state lasts, 9 being the
        // longer, so a name alone does not identify an item.
        Assert.Equal(items.Get(9)!.Name, items.Get(10)!.Name);
        Assert.True(items.Get(9)!.StateExpiration > items.Get(10)!.StateExpiration);
        Assert.Empty(((ConsumableItem)items.Get(18)!).Winnings);
        Assert.All(items.Get<GameItem>().Where(item => item.Type == "XBoard"), item => Assert.False(item.IsPublic));

        // The skin on sale is new at its full price; only the defaults of the interface carry the small discount.
        Assert.Equal(
            [(1, 0.1), (2, 0.1), (3, 0.1), (4, 0.1), (6, 0.5), (7, 0.5), (8, 0.5), (18, 0.5)],
            items.Elements.Where(item => item.Discount > 0).Select(item => (item.Id, item.Discount)).OrderBy(pair => pair.Id));
    }

    [Fact]
    public void Every_user_gets_the_feats_with_the_fourth_achievement_refused()
    {
        using var server = new OfflineServer();
        var feats = App.RequiredUser.Require<UserFeats>();

        // The achievements stop at id 3. A fourth one that got through would add an id and fail
        // this list.
        Assert.Equal([1, 2, 3, 10, 20, 30], feats.Feats.Select(feat => feat.Id).Order());
        Assert.Equal(2, feats.GetFeat(3)!.Value);
        Assert.True(feats.GetFeat(1)!.RewardAvailable);
        Assert.Single(feats.ComingFeats);
        Assert.All(feats.Feats, feat => Assert.Equal("Target value {0}", feat.Description));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void Random_users_stay_within_their_ranges(int seed)
    {
        using var server = new OfflineServer(seed);
        // Replaced after the server has been made, so the draws of its own setup do not shift the
        // users generated below.
        ManagerTest.random = new Random(seed);

        for (var i = 0; i < 20; i++)
        {
            var user = server.Harness.GenerateRandomUser(null, justPublic: false);
            var gold = user.Require<UserCurrencies>()[CurrencyType.Gold].Value;
            Assert.InRange(gold, 0, 999_999_999);
            Assert.InRange(user.Require<UserCurrencies>()[CurrencyType.Gem].Value, 0, 99);
            // Both ends are allowed: a rating of 1000 or 1774 still passes.
            Assert.InRange(user.Require<UserElo>().Value, 1000, 1774);
            Assert.True(user.Require<UserElo>().GamesWinned <= user.Require<UserElo>().GamesPlayed);
        }
    }

    [Fact]
    public void Random_settings_hold_both_presets_and_always_four_seats()
    {
        // No server is needed, because GenerateRandomSettings is static and draws from this
        // generator.
        ManagerTest.random = new Random(5);

        var rules = Enumerable.Range(0, 60).Select(_ => ManagerTest.GenerateRandomSettings()).ToList();

        Assert.All(rules, settings => Assert.Equal(4, settings.RequiredPlayers));
        Assert.Equal([GameRule.RuleSet1, GameRule.RuleSet2], rules.Select(settings => settings.Rules).Distinct().Order());
        // The first rule set has to come up more than 30 times in 60 draws. The fixed seed keeps
        // that count the same on each run.
        Assert.True(rules.Count(settings => settings.Rules == GameRule.RuleSet1) > rules.Count / 2);
        // The generator is static and no server is disposed here, so the test resets it itself to
        // keep it from reaching later tests.
        ManagerTest.ResetStatics();
    }

    [Fact]
    public void Ids_of_games_and_users_count_up_from_one_and_never_repeat()
    {
        using var server = new OfflineServer();
        // The client and its generated contacts already have ids, so a new user is compared with
        // the counter and not with a fixed number.
        var firstUser = server.Harness.userId;

        var games = Enumerable.Range(0, 3).Select(_ => server.Harness.AddGame(ManagerTest.GenerateRandomSettings())).ToList();
        var user = server.Harness.AddRandomUser(null);
        server.Run(1);

        Assert.Equal([1, 2, 3], games);
        Assert.True(user > firstUser);
        // The two games have settings of their own, and their seeds must differ so that they do
        // not play out alike.
        Assert.NotEqual(App.GameModel!.Get(1)!.Settings.Seed, App.GameModel.Get(2)!.Settings.Seed);
    }

    [Fact]
    public void Games_made_from_one_settings_object_get_seeds_of_their_own_without_a_draw_of_the_harness()
    {
        using var server = new OfflineServer();
        var settings = ManagerTest.GenerateRandomSettings();
        // A fresh generator with a known seed, set after the settings have been drawn. From here
        // on, any draw by AddGame would move it forward.
        ManagerTest.random = new Random(5);

        var first = server.Harness.AddGame(settings);
        var second = server.Harness.AddGame(settings);
        server.Run(1);

        // Both games come from one settings object, so different seeds show that they do not
        // simply share its Seed value.
        var seeds = new[] { App.GameModel!.Get(first)!.Settings.Seed, App.GameModel.Get(second)!.Settings.Seed };
        Assert.All(seeds, seed => Assert.True(seed > 0));
        Assert.NotEqual(seeds[0], seeds[1]);
        // The first draw still equals that of an untouched generator with seed 5, which shows that
        // making the games used none.
        Assert.Equal(new Random(5).Next(1000), ManagerTest.random.Next(1000));
    }
}
