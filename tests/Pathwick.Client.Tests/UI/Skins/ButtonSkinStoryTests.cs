/*
 * Follows a button skin through the running client, first in the shop screen and then across two
 * starts on the same device folder. The constructor puts an InstantSources into the static
 * IButtonSkinSources.Find, and Dispose puts the app's own sources back. InstantSources answers
 * inside the load call itself, so a chosen skin's colours and atlas need no waiting before they
 * are asserted. The second story gets its stages from Start, which resets the app but keeps the
 * folder, so only what was stored there can carry the skin over.
 */
using System;
using System.IO;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.Tests.Screens.Shop.Screens;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Skins;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Layout;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Skins;

/// <summary>A user tries a button skin on in the shop, takes it off, and finds the worn one again at the next start.</summary>
public sealed class ButtonSkinStoryTests : IDisposable
{
    /// <summary>
    /// Teal and Sun repeat the ShopSection and GameSection entries of InstantSources.Colours;
    /// change them together.
    /// </summary>
    private static readonly Color Teal = Color.FromBytes(95, 224, 200);
    private static readonly Color Sun = Color.FromBytes(255, 209, 102);

    private readonly InstantSources sources = new();

    /// <summary>
    /// Find is static and outlives the test, so it is set before a screen or stage exists and must
    /// be restored in Dispose, or later tests would be served this skin.
    /// </summary>
    public ButtonSkinStoryTests() => IButtonSkinSources.Find = () => sources;

    public void Dispose() => IButtonSkinSources.Find = () => AppSkinSources.Instance;

    [Fact]
    public void Trying_a_skin_on_restyles_the_section_tabs_and_confirm_buttons_and_taking_it_off_brings_the_design_back()
    {
        using var screen = new ShopScreen();
        var tide = Tide();
        screen.Test.Models.Get<ItemModel>().Add(tide);
        var (shopTab, gameTab) = (screen.Find("Bar/Tabs/Shop/Tab").Require<Sprite>(), screen.Find("Bar/Tabs/Game").Require<Sprite>());
        // Kept so the end of the story can prove that this very atlas object comes back, not
        // merely one that looks alike.
        var design = shopTab.Atlas;
        Assert.Equal((Palette.Green, Palette.Card), (shopTab.Color, gameTab.Color));

        screen.Click(screen.Find("BottomBar/Tabs/Aspects"));
        ShopScreen.Shop.FocusedAspectType = "Buttons";
        screen.Test.Stage.Run(1);
        var page = screen.Find("AspectsTab/Aspects/Pager/Pages").Require<CenterSnap>().Current!;

        // Tapping a design's cell tries it on and shows it in detail.
        screen.Click(page.FindBelow<UITableItems>()!.Node.Children[0]);

        var buy = screen.DetailCard.FindBelow<PurchaseItem>()!.Node.Require<Sprite>();
        // The chosen shop tab takes ShopSection and the buy button Confirmation, both teal in this
        // skin. The game tab is not chosen, so it keeps the card colour although its atlas changes
        // too.
        Assert.Equal((Teal, Teal, Palette.Card), (shopTab.Color, buy.Color, gameTab.Color));
        Assert.All(new[] { shopTab, gameTab, buy }, sprite => Assert.Same(sources.Atlas, sprite.Atlas));

        // The skin's colour is the tab's own: the pointer shades it as it shades the design's, and it goes to the tab chosen.
        screen.Test.Stage.PointAt(screen.Find("Bar/Tabs/Shop/Tab").Middle());
        Assert.Equal(Palette.Lighter(Teal, 0.12f), shopTab.Color);
        screen.Click(screen.Find("Bar/Tabs/Game"));
        // Moves the pointer off the clicked tab, which would otherwise show its lighter hover
        // shade instead of plain Sun.
        screen.Test.Stage.PointAt(default);
        Assert.Equal((Sun, Palette.Card), (gameTab.Color, shopTab.Color));

        screen.Click(screen.Find("Bar/Tabs/Shop/Tab"));
        screen.Click(screen.DetailCard.FindBelow<UnpreselectItem>()!.Node);
        Assert.Null(ManagerSelectedButtons.Required.SelectedButtons);

        Assert.Equal((Palette.Green, Palette.Green, Palette.Card), (shopTab.Color, buy.Color, gameTab.Color));
        Assert.All(new[] { shopTab, gameTab, buy }, sprite => Assert.Same(design, sprite.Atlas));
        // Each atlas load adds one holder and each unload takes one off, so zero means that the
        // widgets gave back as many as they took.
        Assert.Equal(0, sources.Held);
    }

    [Fact]
    public void A_worn_skin_shows_from_the_first_frame_of_the_next_start_before_anyone_signs_in()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pathwick-skins-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first stage is disposed at the end of this block, before the second start opens
            // the same folder.
            using (var first = Start(folder))
            {
                ManagerPersistentData.Required.Initialize();
                first.Frame();
                ManagerSelectedButtons.Required.SelectedButtons = Tide();
            }

            using var next = Start(folder);
            var confirm = next.Attach(Themed.Button("Shop_Buy", ButtonKind.Confirm, new ExecuteOnClick())).Children[0].Require<Sprite>();
            var cancel = next.Attach(Themed.Button("Shop_Buy", ButtonKind.Cancel, new ExecuteOnClick())).Children[0].Require<Sprite>();
            next.Frame();

            Assert.Null(App.Client);
            // Tide() builds a new item at each call, so the restored skin is compared by its id,
            // not by reference.
            Assert.Equal(Tide().Id, ManagerSelectedButtons.Required.SelectedButtons?.Id);
            Assert.Equal((Teal, Color.FromBytes(255, 143, 122)), (confirm.Color, cancel.Color));
            Assert.Same(sources.Atlas, confirm.Atlas);
        }
        finally
        {
            // The second stage is declared inside the try block and so is already disposed here;
            // the folder is deleted only after the stage and the app state have let go of it.
            App.Reset();
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    // A start of the app on a device whose files lie in the folder: the stored settings and the skin manager, nobody signed in.
    private static TestStage Start(string folder)
    {
        // The order matters: old app state goes first, then the folder is chosen, and only then
        // are the managers attached, so that they work on this folder's files.
        App.Reset();
        DeviceFolder.Use(folder);
        var stage = new TestStage();
        stage.Attach(new ManagerPersistentData());
        stage.Attach(new ManagerSelectedButtons());
        stage.Frame();
        return stage;
    }

    private static InterfaceItem Tide()
    {
        var item = new InterfaceItem
        {
            Id = 90,
            Name = "TideButtons",
            Type = InterfaceItemType.Buttons,
            State = ItemState.Purchasable,
            Cost = Currency.Create(CurrencyType.Gold, 10),
        };
        // The two addresses are only labels here, because InstantSources ignores them and fetches
        // nothing.
        item.AddFile(ItemFileType.Atlas, new WebFile { Url = "skins/tide.png" });
        item.AddFile(ItemFileType.Config, new WebFile { Url = "skins/tide.json" });
        return item;
    }

    /// <summary>Serves the tide skin's colours and one atlas for it at once, as from the disk, and counts the atlas's holders.</summary>
    private sealed class InstantSources : IButtonSkinSources
    {
        /// <summary>
        /// Channels are whole numbers from 0 to 255. Confirmation and Cancelation differ, so the
        /// second story can tell the two kinds of button apart.
        /// </summary>
        private const string Colours = """
            {"colors":{"GameSection":{"R":255,"G":209,"B":102},"ShopSection":{"R":95,"G":224,"B":200},
            "UserSection":{"R":198,"G":168,"B":255},"Confirmation":{"R":95,"G":224,"B":200},"Cancelation":{"R":255,"G":143,"B":122}}}
            """;

        public Atlas Atlas { get; } = TestArt.NewAtlas();

        public int Held { get; private set; }

        public void LoadText(WebFile file, Action<string> callback) => callback(Colours);

        public void LoadAtlas(Item item, Action<Atlas> callback)
        {
            // Counted before the callback runs, so the holder is already on record if the callback
            // gives the atlas back at once.
            Held++;
            callback(Atlas);
        }

        public void UnloadAtlas(Item item) => Held--;
    }
}
