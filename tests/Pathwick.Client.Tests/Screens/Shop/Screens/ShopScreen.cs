using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.UI.Skins;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Screens;

/// <summary>
/// The main screen with the shop open, for user 1 of a <see cref="TestClient"/> with 100 gold and 5 gems, over a small catalogue:
/// a hat and a hair on sale, a discounted hat, a limited hair, a coming beard, a coin pack and a gem pack of the store.
/// </summary>
internal sealed class ShopScreen : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pathwick-shop-" + Guid.NewGuid().ToString("N"));

    /// <param name="unseen">Whether the user has looked at none of the items yet, so that all of them are new.</param>
    public ShopScreen(bool unseen = false)
    {
        DeviceFolder.Use(folder);
        App.Controls.SharedSettings.Load(Shared, () => { });
        var me = (User)App.RequiredUser;
        me.AddData(new UserCurrencies());
        me.AddData(new UserItemFavorites());
        Gold.Value = 100;
        Me.Require<UserCurrencies>()[CurrencyType.Gem].Value = 5;
        foreach (var item in Catalogue)
        {
            Test.Models.Get<ItemModel>().Add(item);
        }

        Test.Stage.Stage.Attach(new SceneObject(nameof(ManagerPersistentData), new ManagerPersistentData()));
        Test.Stage.Stage.Attach(new SceneObject(nameof(ManagerWords), new ManagerWords()));
        Test.Stage.Stage.Attach(new SceneObject(nameof(ManagerSelectedButtons), new ManagerSelectedButtons()));
        if (unseen)
        {
            foreach (var prefs in new[] { Shared, ManagerPersistentData.Required.SelfSettings })
            {
                prefs.SetObject(ManagerOldItems.OLD_PURCHASABLE_ITEMS_KEY, new List<int>());
                prefs.SetObject(ManagerOldItems.OLD_INCOMING_ITEMS_KEY, new List<int>());
            }
        }

        Root = Test.Stage.Stage.Attach(new SceneObject("Main").With(
            [.. MainScene.Build(new Dictionary<MainSection, MainArea> { [MainSection.Shop] = ShopArea.Build(Test.Stage.Stage.Assets) })]));
        App.Controls.Main.FocusedSection = MainSection.Shop;
        Test.Stage.Run(1);
    }

    public AvatarItem Hat { get; } = new() { Id = 11, Name = "Hat", Type = AvatarItemType.Hat, State = ItemState.Purchasable, Cost = Currency.Create(CurrencyType.Gold, 60) };

    public AvatarItem Hair { get; } = new() { Id = 12, Name = "Hair", Type = AvatarItemType.Hair, State = ItemState.Purchasable, Cost = Currency.Create(CurrencyType.Gold, 50) };

    public AvatarItem SaleHat { get; } = new()
    {
        Id = 13,
        Name = "SaleHat",
        Type = AvatarItemType.Hat,
        State = ItemState.Purchasable,
        Cost = Currency.Create(CurrencyType.Gold, 99),
        Discount = 0.5,
    };

    public AvatarItem LimitedHair { get; } = new()
    {
        Id = 14,
        Name = "LimitedHair",
        Type = AvatarItemType.Hair,
        State = ItemState.TemporalPurchasable,
        Cost = Currency.Create(CurrencyType.Gem, 3),
        StateExpiration = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc),
    };

    public AvatarItem ComingBeard { get; } = new() { Id = 15, Name = "ComingBeard", Type = AvatarItemType.Beard, State = ItemState.Visible, Cost = Currency.Create(CurrencyType.Gold, 10) };

    public ConsumableItem Coins { get; } = new()
    {
        Id = 16,
        Name = "Coins",
        State = ItemState.Purchasable,
        Cost = Currency.Create(CurrencyType.Gem, 1),
        Winnings = new() { [CurrencyType.Gold] = Currency.Create(CurrencyType.Gold, 500) },
    };

    public ConsumableProduct Gems { get; } = new()
    {
        Id = 17,
        Name = "Gems",
        State = ItemState.Purchasable,
        ProductId = "gems.small",
        Winnings = new() { [CurrencyType.Gem] = Currency.Create(CurrencyType.Gem, 50) },
    };

    public IReadOnlyList<Item> Catalogue => [Hat, Hair, SaleHat, LimitedHair, ComingBeard, Coins, Gems];

    public TestClient Test { get; } = new();

    public Prefs Shared { get; } = new();

    public SceneObject Root { get; }

    public IUser Me => Test.User(1);

    public Currency Gold => Me.Require<UserCurrencies>()[CurrencyType.Gold];

    public static ControlsShop Shop => App.Controls.Main.Shop;

    /// <summary>The shown object at a path below the main screen's root, such as "Shop/OffersTab".</summary>
    public SceneObject Find(string path) =>
        Below(Root).FirstOrDefault(node => node.Path.EndsWith(path, StringComparison.Ordinal) && node.IsActive)
        ?? throw new InvalidOperationException($"Nothing shown at {path}");

    /// <summary>The card of the item in detail that is in the middle, whose item is the focused one.</summary>
    public SceneObject DetailCard => Find("ItemDetail/Holder/Stage/Cards").Require<Tovek.Engine.Layout.CenterSnap>().Current!.Children[0];

    /// <summary>The shown cells of a strip or list, by the name of their item.</summary>
    public List<string> Cells(string list) =>
        [.. Find(list).Children.Where(row => row.IsActive).Select(row => row.FindBelow<UIItem>()!.Item!.Name)];

    /// <summary>The texts shown on and below an object.</summary>
    public static List<string> Texts(SceneObject node) =>
        [.. node.FindAllBelow<Label>(includeInactive: false).Where(label => label.Node.IsActive).Select(label => label.Text)];

    public void Click(SceneObject node)
    {
        Test.Stage.Click(node);
        Test.Stage.Run(0.5);
    }

    public void Dispose()
    {
        Test.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static IEnumerable<SceneObject> Below(SceneObject node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
