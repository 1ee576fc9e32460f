/*
 * Makes up the data that the fake server delivers: words, shop items, apps, users, games and
 * settings. GenerateItems builds the shop through the small factories at the end, and
 * GenerateRandomUser later reads it back from App.ItemModel to choose what a user wears, owns and
 * likes. The items must therefore be in that model before a user is made, or the user gets no
 * selections, purchases or favourites. The State, DefaultState and PreviouslyPurchasable that a
 * factory sets decide how users may come by an item. Users and games take their ids from running
 * counters, and the random choices share one generator, so the order of calls affects the results.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.DevTools.Items;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Feats;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.GameSearch;
using Tovek.Games.Data.Users.Honor;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Data.Users.UserSearch;
using Tovek.Timers;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    /// <summary>
    /// GenerateGameApps sets this as the Android bundle id of the app that is already released.
    /// </summary>
    public const string BrindleBundle = "com.tovek.brindle";
    public const string CorvaneBundle = "com.tovek.corvane";

    /// <summary>
    /// Reads the timers' clock instead of the system's, so that generated expirations are measured
    /// on the same clock as the timers. The result is in the machine's local time, not UTC.
    /// </summary>
    private static DateTime Now => ManagerTimers.Clock.GetUtcNow().LocalDateTime;

    /// <summary>
    /// Key, English and Spanish hold the same placeholders, so either language can be filled with
    /// the same arguments.
    /// </summary>
    public static List<Word> GenerateWords() =>
    [
        NewWord("Label_Language", "Language", "Idioma"),
        NewWord("{0} days", "{0} days", "{0} días"),
        NewWord("{0}:{1}:{2}", "{0}:{1}:{2}", "{0}:{1}:{2}"),
    ];

    /// <summary>
    /// An item's id is its place in the joined list, so the order of the three groups matters. The
    /// 26 basic items take ids 1 to 26, the two designs 27 and 28, and the button skin 29.
    /// Inserting an item anywhere but at the end shifts the id of each item after it.
    /// </summary>
    public static List<Item> GenerateItems()
    {
        List<Item> items = [.. CreateBasicItems(), .. CreateGameItems(), .. CreateButtonSkins()];
        foreach (var (index, item) in items.Index())
        {
            // Index counts from zero, so one is added to start the ids at 1.
            item.Id = index + 1;
        }

        return items;
    }

    /// <summary>
    /// Covers the combinations of state, discount and expiration that the shop has to show. Names
    /// are not unique: PurchasableStateExpiration and VisibleExpiration each come twice as boards,
    /// once with 15 days left and once with 8 hours, so tell items apart by id. Items that are only
    /// visible, or disabled without being owned, pass seen as false, which keeps users from wearing
    /// them or having them as favourites.
    /// </summary>
    public static List<Item> CreateBasicItems()
    {
        // Read once, so that the expirations keep exact distances from each other, such as a
        // discount that ends five days after the state of the same item.
        var now = Now;
        return
        [
            Interface("DefaultButtons", InterfaceItemType.Buttons, OfflineItemFiles.ButtonsIcon, OfflineItemFiles.ButtonsAtlas,
                OfflineItemFiles.ButtonsColors, discount: 0.1),
            Interface("DefaultWings", InterfaceItemType.Wings, OfflineItemFiles.WingsIcon, OfflineItemFiles.WingsAtlas, discount: 0.1),
            Interface("DefaultCrown", InterfaceItemType.Crown, OfflineItemFiles.CrownIcon, OfflineItemFiles.CrownAtlas, discount: 0.1),
            XBoard("DefaultPurchased", Gold(50), DefaultState.Purchased, discount: 0.1),
            XBoard("DefaultSelected", Gem(50), DefaultState.Selected),
            XBoard("100CoinsDiscount", Gold(100), discount: 0.5, discountUntil: now.AddDays(15)),
            XBoard("100GemsDiscountExpiration", Gem(100), discount: 0.5, discountUntil: now.AddDays(15)),
            XBoard("DiscountAndStateExpiration", Gold(100), discount: 0.5, discountUntil: now.AddDays(20),
                state: ItemState.TemporalPurchasable, stateUntil: now.AddDays(15)),
            XBoard("PurchasableStateExpiration", Gold(100), state: ItemState.TemporalPurchasable, stateUntil: now.AddDays(15)),
            XBoard("PurchasableStateExpiration", Gold(100), state: ItemState.TemporalPurchasable, stateUntil: now.AddHours(8)),
            XBoard("Purchasable", Gold(100)),
            XBoard("VisibleExpiration", Gold(100), state: ItemState.TemporalVisible, stateUntil: now.AddDays(15), seen: false),
            XBoard("VisibleExpiration", Gold(100), state: ItemState.TemporalVisible, stateUntil: now.AddHours(8), seen: false),
            XBoard("PurchasedDisabled", Gold(100), DefaultState.Purchased, state: ItemState.Disabled),
            XBoard("PurchasedDisabledExpiration", Gold(100), DefaultState.Purchased, state: ItemState.Disabled,
                stateUntil: now.AddDays(15)),
            XBoard("Disabled", Gold(100), state: ItemState.Disabled, seen: false),
            XBoard("DisabledExpiration", Gold(100), state: ItemState.Disabled, stateUntil: now.AddDays(15), seen: false),
            Consumable("100CoinsDiscount", ItemState.Purchasable, discount: 0.5),
            Consumable("PurchasableStateExpiration", ItemState.TemporalPurchasable, stateUntil: now.AddDays(15)),
            Consumable("Visible", ItemState.Visible, seen: false),
            Consumable("TemporalVisible", ItemState.TemporalVisible, stateUntil: now.AddDays(15), seen: false),
            Avatar("Background000", AvatarItemType.Background, AvatarLayerType.Back, Gold(50), DefaultState.Selected,
                OfflineItemFiles.Background000, (ColorGroup.None, ColorType.Green1), (ColorGroup.Skin, ColorType.Blue1),
                (ColorGroup.None, ColorType.Red2)),
            Avatar("Background001", AvatarItemType.Background, AvatarLayerType.Back, Gold(50), DefaultState.OnSale,
                OfflineItemFiles.Background001, (ColorGroup.None, ColorType.Green1), (ColorGroup.None, ColorType.Blue1),
                (ColorGroup.Skin, ColorType.Red2)),
            Avatar("Body000", AvatarItemType.Body, AvatarLayerType.Mid, Gold(0), DefaultState.Selected, OfflineItemFiles.Body000),
            Avatar("Head000", AvatarItemType.Head, AvatarLayerType.Front, Gold(0), DefaultState.Selected, OfflineItemFiles.Head000),
            Avatar("Hair000", AvatarItemType.Hair, AvatarLayerType.Front, Gold(0), DefaultState.Selected, OfflineItemFiles.Hair000),
        ];
    }

    /// <summary>The built-in game's default board and token.</summary>
    public static List<Item> CreateGameItems() =>
    [
        Design("PathwickBoardAtlas_000", "PathwickBoard000_Description", nameof(ControlsGame.GameItemType.PathwickBoard),
            (ItemFileType.Icon, OfflineItemFiles.BoardIcon), (ItemFileType.Atlas, OfflineItemFiles.BoardAtlas),
            (ItemFileType.Config, OfflineItemFiles.BoardLayout)),
        Design("PathwickToken000_Name", "PathwickToken000_Description", nameof(ControlsGame.GameItemType.PathwickToken),
            (ItemFileType.Icon, OfflineItemFiles.TokenIcon), (ItemFileType.Atlas, OfflineItemFiles.TokenAtlas)),
    ];

    /// <summary>The button skins on sale, after the other items so that theirs keep their ids.</summary>
    public static List<Item> CreateButtonSkins() =>
    [
        Interface("TideButtons", InterfaceItemType.Buttons, OfflineItemFiles.TideButtonsIcon, OfflineItemFiles.TideButtonsAtlas,
            OfflineItemFiles.TideButtonsColors, onSale: true),
    ];

    public static List<GameApp> GenerateGameApps()
    {
        var brindle = new GameApp { Id = "Brindle", ReleaseDate = Now, Icon = OfflineItemFiles.File(OfflineItemFiles.BrindleIcon) };
        brindle.SetBundleId(Platform.Android, BrindleBundle);
        // Not released yet when it is generated. The extra minute keeps the time left above one
        // full day for the first minute, so a countdown starts with a whole day still to show.
        var corvane = new GameApp
        {
            Id = "Corvane",
            ReleaseDate = Now.AddDays(1).AddMinutes(1),
            Icon = OfflineItemFiles.File(OfflineItemFiles.CorvaneIcon),
        };
        corvane.SetBundleId(Platform.Android, CorvaneBundle);
        return [brindle, corvane];
    }

    /// <summary>A new user of the next id, with every public record and, unless told otherwise, every private one.</summary>
    /// <param name="game">Not used.</param>
    /// <param name="justPublic">Whether to leave out the private records, as for the friends of another user.</param>
    public IUser GenerateRandomUser(Game? game, bool justPublic)
    {
        // The id is taken before any friend or blocked user is made, and those draw on the same
        // counter. A user with private records uses up 12 to 38 further ids, so the ids of users
        // made one after another are not consecutive.
        var user = new User(++userId);
        var played = random.Next(1000);
        var rivalShare = random.NextDouble();

        // Gives between one and two rivals for each game played: 100 games and a share of 0.5 make
        // 150. With no games played this is 0, and the draws below that take it or the games as
        // their upper bound then give 0 as well.
        var rivals = (int)((rivalShare + 1) * played);
        var honor = new UserHonor { Value = (2 * (float)random.NextDouble()) - 1, GamesPlayed = played, RivalsInGames = rivals };
        honor.Abandons = random.Next(played);
        honor.Delays = random.Next(played);
        honor.Likes = random.Next(rivals);
        honor.Dislikes = random.Next(rivals);
        user.AddData(honor);

        // The upper bound of Next is exclusive, so ratings run from the lowest of Bronze1 to 24
        // points above what Gold3 requires.
        var elo = new UserElo
        {
            Value = random.Next(EloCategory.Bronze1.RequiredValue(), EloCategory.Gold3.RequiredValue() + 25),
            GamesPlayed = played,
        };
        // The factor stays below 1 and the cast cuts off the fraction, so the games won never
        // exceed those played.
        elo.GamesWinned = (int)(random.NextDouble() * played);
        elo.Experience = random.Next(10000);
        // Runs from 1 to about 101 and keeps its fraction, as a level grows in parts: the end of a
        // match adds 0.25 to it.
        elo.Level = (float)((random.NextDouble() * 100) + 1);
        user.AddData(elo);

        user.AddData(new UserProfile { Nickname = $"User_{user.Id}" });
        user.AddData(new UserConnection { State = UserConnectionState.Connected });
        // Each user starts outside any game, even one generated to fill a seat. Joining is a
        // separate step, through AddPlayerToGame or AddSpectatorToGame, once the user has been
        // delivered.
        user.AddData(new UserGame { Situation = UserGameSituation.OutGame });
        user.AddData(new UserGameInvitation());

        // A copy of the model's items, gone through several times below. Without an item model it
        // is empty, and the user is still built, only without selections, purchases and
        // favourites.
        var items = App.ItemModel?.Elements.ToList() ?? [];
        var publicSelections = new UserItemPublicSelections();
        // At most one item is chosen for each type. For backgrounds, a user with private records
        // can only get Background000, as Background001 is on sale by default, while a public-only
        // user may get either.
        foreach (var type in Enum.GetValues<AvatarItemType>())
        {
            // A user with private records wears none of the avatar items on sale, so that each start leaves them to be bought.
            Pick(publicSelections, items.OfType<AvatarItem>().Where(item =>
                item.Type == type && item.PreviouslyPurchasable && (justPublic || item.DefaultState != DefaultState.OnSale)));
        }

        foreach (var type in Enum.GetValues<InterfaceItemType>().Where(type => type.IsPublic()))
        {
            Pick(publicSelections, items.OfType<InterfaceItem>()
                .Where(item => item.IsPublic && item.Type == type && item.PreviouslyPurchasable));
        }

        // Compares names because a GameItem holds its type as text. The items from Design are
        // marked as not public, so they are left to the similar loop over the private selections
        // further down.
        foreach (var type in Enum.GetNames<ControlsGame.GameItemType>())
        {
            Pick(publicSelections, items.OfType<GameItem>()
                .Where(item => item.IsPublic && item.Type == type && item.PreviouslyPurchasable));
        }

        user.AddData(publicSelections);
        // Ends the recursion too: friends and blocked users are made with justPublic set, so they
        // return here and generate no friends of their own.
        if (justPublic)
        {
            return user;
        }

        user.AddData(new UserExternalLogins());
        var roles = new UserRoles();
        roles.AddRole(UserRole.Tester);
        user.AddData(roles);

        var currencies = new UserCurrencies();
        // Spreads the gold over many magnitudes instead of mostly large sums. A mantissa of 0.5
        // with exponent 4 gives 5000, and with exponent 0 it gives 0. The exponent is at most 9,
        // so the amount stays below 1,000,000,000 and fits an int.
        var mantissa = random.NextDouble();
        var exponent = random.Next(10);
        currencies[CurrencyType.Gold].Value = (int)(mantissa * Math.Pow(10, exponent));
        currencies[CurrencyType.Gem].Value = random.Next(100);
        user.AddData(currencies);

        var friendships = new UserFriendships();
        // The count is drawn once, when the loop starts, and lies between 6 and 19. Each friend
        // falls into one of the three states with equal chance.
        for (var count = random.Next(6, 20); count > 0; count--)
        {
            var state = random.Next(3) switch
            {
                0 => FriendshipState.RequestSended,
                1 => FriendshipState.RequestReceived,
                _ => FriendshipState.Accepted,
            };
            friendships.SetFriendship(GenerateRandomUser(game, justPublic: true), state);
        }

        user.AddData(friendships);

        var blockades = new UserBlockades();
        for (var count = random.Next(6, 20); count > 0; count--)
        {
            blockades.AddBlockade(GenerateRandomUser(game, justPublic: true));
        }

        user.AddData(blockades);

        // These records are added while still empty and filled further down, which counts on
        // AddData keeping the objects it is given.
        var feats = new UserFeats();
        var favorites = new UserItemFavorites();
        var purchases = new UserItemPurchases();
        var privateSelections = new UserItemPrivateSelections();
        user.AddData(new UserSearch());
        user.AddData(new UserGameSearch());
        user.AddData(feats);
        user.AddData(favorites);
        user.AddData(purchases);
        user.AddData(privateSelections);

        foreach (var item in items.OfType<PermanentItem>())
        {
            // Only DefaultState decides ownership here. State plays no part, so the boards that
            // are disabled but purchased by default are owned as well.
            if (item.DefaultState != DefaultState.OnSale)
            {
                purchases.Purchase(item, receipt: null);
            }

            // About one in four eligible items becomes a favourite. The draw comes before the
            // check, so each item uses up one random number whether eligible or not; swapping the
            // two would change the later draws.
            if (random.Next(4) == 0 && item.PreviouslyPurchasable)
            {
                favorites.AddFavorite(item);
            }
        }

        foreach (var type in Enum.GetValues<InterfaceItemType>().Where(type => !type.IsPublic()))
        {
            Pick(privateSelections, items.OfType<InterfaceItem>()
                .Where(item => !item.IsPublic && item.Type == type && item.PreviouslyPurchasable));
        }

        foreach (var type in Enum.GetNames<ControlsGame.GameItemType>())
        {
            Pick(privateSelections, items.OfType<GameItem>()
                .Where(item => !item.IsPublic && item.Type == type && item.PreviouslyPurchasable));
        }

        // Keeps the rule that a selected item is also owned. It has to run after the last Pick,
        // and it buys only what the loop over default states left out, namely selected items that
        // are on sale by default.
        foreach (var item in privateSelections.SelectedItems.Concat(publicSelections.SelectedItems))
        {
            if (!purchases.IsPurchased(item))
            {
                purchases.Purchase(item, receipt: null);
            }
        }

        AddFeats(feats);
        return user;
    }

    /// <summary>A new game of the next id with these very settings, its teams empty.</summary>
    public Game GenerateGame(GameSettings settings) => new(++gameId, settings);

    /// <summary>
    /// Only custom rules get a random distribution; the other rules keep the one that the default
    /// settings came with.
    /// </summary>
    public static GameSettings GenerateRandomSettings()
    {
        var settings = ControlsGame.DefaultGameSettings;
        settings.Type = GameType.Normal;
        List<GameRule> rules = [.. ControlsGame.SelectableRules, GameRule.Custom];
        // The bound of 3 expects exactly two selectable rules, with Custom as the third. With more
        // of them Custom would never be drawn, and with fewer the index could run past the end of
        // the list.
        settings.Rules = rules[random.Next(3)];
        if (settings.Rules == GameRule.Custom)
        {
            RandomizeBasicSettingsRules(settings);
        }

        return settings;
    }

    /// <summary>
    /// Needs at least four selectable distributions, or the index can be out of range. Entries
    /// after the fourth are never drawn, so change the bound along with the list.
    /// </summary>
    public static void RandomizeBasicSettingsRules(GameSettings settings) =>
        settings.Distribution = ControlsGame.SelectableDistributions[random.Next(4)];

    /// <summary>
    /// Puts feats at telling points of progress. On the ladder of 3, 30 and 300, the first
    /// achievement stands exactly on the second target, the second exactly on the first, and the
    /// third one short of it. The mission has not begun, the tutorial is one short of its target,
    /// and only the event has a time limit.
    /// </summary>
    private static void AddFeats(UserFeats feats)
    {
        var ladder = new[] { (3, Gold(100)), (30, Gold(1000)), (300, Gold(10000)) };
        var now = Now;
        feats.AddFeat(NewFeat(1, FeatType.Achievement, ladder, value: 30, level: 1));
        feats.AddFeat(NewFeat(2, FeatType.Achievement, ladder, value: 3, level: 0));
        feats.AddFeat(NewFeat(3, FeatType.Achievement, ladder, value: 2, level: 0));

        // Taken for a fourth achievement, but under an id that is already held, so the record refuses it.
        feats.AddFeat(NewFeat(3, FeatType.Achievement, ladder, value: 45, level: 2));
        feats.AddFeat(NewFeat(10, FeatType.Mission, [(3, Gold(100))], value: 0, level: 0));
        feats.AddComingFeat(new ComingFeat { ComingDateTime = now.AddHours(2) });
        feats.AddFeat(NewFeat(20, FeatType.Tutorial, [(3, Gold(100))], value: 2, level: 0));
        feats.AddFeat(NewFeat(30, FeatType.Event, [(3, Gold(100))], value: 1, level: 0, limit: now.AddHours(1)));
    }

    /// <summary>
    /// Turns each plain pair into the tuple type that Feat takes. The reward objects are passed on
    /// as they are, so feats built from one ladder are given the same Currency objects. Without a
    /// limit, LimitDateTime stays null.
    /// </summary>
    private static Feat NewFeat(
        int id, FeatType type, (int Target, Currency Reward)[] targets, int value, int level, DateTime? limit = null) => new()
        {
            Id = id,
            Type = type,
            Shared = false,
            Description = "Target value {0}",
            Targets = targets.Select(target => new Tovek.Collections.Tuple<int, Currency> { Item1 = target.Target, Item2 = target.Reward }),
            Value = value,
            Level = level,
            LimitDateTime = limit,
        };

    /// <summary>
    /// Selects one candidate at random, each with the same chance. Without candidates it does
    /// nothing, so that type stays unselected; indexing the empty list would throw. The type
    /// parameter lets one method serve both public and private selections.
    /// </summary>
    private static void Pick<TSelf>(UserItemSelections<TSelf> selections, IEnumerable<PermanentItem> candidates)
        where TSelf : UserItemSelections<TSelf>
    {
        var list = candidates.ToList();
        if (list.Count > 0)
        {
            selections.Select(list[random.Next(list.Count)]);
        }
    }

    private static Word NewWord(string key, string english, string spanish) =>
        new() { Id = key, VersionDate = Now, [LanguageCode.EN] = english, [LanguageCode.ES] = spanish };

    private static Currency Gold(long value) => Currency.Create(CurrencyType.Gold, value);

    private static Currency Gem(long value) => Currency.Create(CurrencyType.Gem, value);

    /// <summary>
    /// Setting onSale changes two fields, and both are needed: DefaultState keeps
    /// GenerateRandomUser from buying the item for each user, and PreviouslyPurchasable keeps it
    /// out of the picks and the favourites.
    /// </summary>
    private static InterfaceItem Interface(
        string name,
        InterfaceItemType type,
        string icon,
        string atlas,
        string? colors = null,
        double discount = 0,
        bool onSale = false)
    {
        // An item on sale is new in the shop: none of the users that the server makes up wears it or keeps it among favourites.
        var item = new InterfaceItem
        {
            Name = name,
            State = ItemState.Purchasable,
            DefaultState = onSale ? DefaultState.OnSale : DefaultState.Purchased,
            Discount = discount,
            Type = type,
            PreviouslyPurchasable = !onSale,
            Cost = Gold(50),
        };
        item.AddFile(ItemFileType.Icon, OfflineItemFiles.File(icon));
        item.AddFile(ItemFileType.Atlas, OfflineItemFiles.File(atlas));
        // The colours travel as the item's Config file. The wings and the crown have none, so they
        // get only an icon and an atlas.
        if (colors is not null)
        {
            item.AddFile(ItemFileType.Config, OfflineItemFiles.File(colors));
        }

        return item;
    }

    /// <summary>
    /// The seen argument becomes PreviouslyPurchasable, so passing false bars the board from
    /// selections and favourites. Discount and state expire independently, and a date left out
    /// stays null. All boards share one icon.
    /// </summary>
    private static GameItem XBoard(
        string name,
        Currency cost,
        DefaultState defaultState = DefaultState.OnSale,
        double discount = 0,
        DateTime? discountUntil = null,
        ItemState state = ItemState.Purchasable,
        DateTime? stateUntil = null,
        bool seen = true)
    {
        var item = new GameItem
        {
            Name = name,
            State = state,
            DefaultState = defaultState,
            Discount = discount,
            DiscountExpiration = discountUntil,
            StateExpiration = stateUntil,
            Type = "XBoard",
            PreviouslyPurchasable = seen,
            Cost = cost,
        };
        item.AddFile(ItemFileType.Icon, OfflineItemFiles.File(OfflineItemFiles.BoardsIcon));
        return item;
    }

    /// <summary>
    /// Takes no default state and no end for the discount, and the price is 100 gold whatever the
    /// name says.
    /// </summary>
    private static ConsumableItem Consumable(
        string name, ItemState state, double discount = 0, DateTime? stateUntil = null, bool seen = true)
    {
        var item = new ConsumableItem
        {
            Name = name,
            State = state,
            Discount = discount,
            StateExpiration = stateUntil,
            PreviouslyPurchasable = seen,
            Cost = Gold(100),
        };
        item.AddFile(ItemFileType.Icon, OfflineItemFiles.File(OfflineItemFiles.ChestIcon));
        return item;
    }

    /// <summary>
    /// Builds an item with a single layer. Each mask gets its position in the picture as its
    /// ColorIndex, so the colours must be passed in the order of the masks: the first mask refers
    /// to colour 0, the second to colour 1. With no colours passed, the list is empty.
    /// </summary>
    private static AvatarItem Avatar(
        string name,
        AvatarItemType type,
        AvatarLayerType layer,
        Currency cost,
        DefaultState defaultState,
        OfflineItemFiles.Layer picture,
        params (ColorGroup Group, ColorType Type)[] colors) => new()
        {
            Name = name,
            State = ItemState.Purchasable,
            DefaultState = defaultState,
            Type = type,
            PreviouslyPurchasable = true,
            Cost = cost,
            Layers =
        [
            new AvatarLayer
            {
                Type = layer,
                Image = OfflineItemFiles.File(picture.Image),
                Masks = [.. picture.Masks.Select((mask, index) => new AvatarColorMask
                {
                    Image = OfflineItemFiles.File(mask),
                    ColorIndex = index,
                })],
            },
        ],
            Colors = [.. colors.Select(color => new AvatarColor { Group = color.Group, Type = color.Type })],
        };

    /// <summary>
    /// Purchased by default, so each generated user with private records owns the design, and not
    /// public, so it is chosen into the private selections. The type must be spelled like the
    /// GameItemType name, because GenerateRandomUser matches it as text. No cost is set.
    /// </summary>
    private static GameItem Design(string name, string description, string type, params (ItemFileType, string)[] files)
    {
        var item = new GameItem
        {
            Name = name,
            Description = description,
            State = ItemState.Purchasable,
            DefaultState = DefaultState.Purchased,
            Type = type,
            PreviouslyPurchasable = true,
            IsPublic = false,
        };
        foreach (var (kind, file) in files)
        {
            item.AddFile(kind, OfflineItemFiles.File(file));
        }

        return item;
    }
}
