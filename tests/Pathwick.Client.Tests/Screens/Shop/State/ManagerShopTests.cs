/*
 * Checks that ManagerShop carries try-ons and colours over a restart by way of the settings, and
 * sends the server what the user may wear. Open attaches a manager, which restores the stored
 * state into Shop and watches it from then on. Restart destroys that manager, resets the main
 * controls and opens again on the same Prefs, so whatever is found afterwards came from the
 * settings. The results are read from Shop, from the shared settings and from the actions the app
 * has sent.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.GlobalActions.ItemPublicActions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Tests.Screens.Shop.State;

public sealed class ManagerShopTests : IDisposable
{
    private readonly TestClient app = new();
    private readonly Prefs self = new();
    private readonly Prefs shared = new();
    /// <summary>
    /// Hat and hair differ in type, so both can be tried on together, yet position 0 of each shares
    /// the Hair group's colour.
    /// </summary>
    private readonly AvatarItem hat = Avatar(1, AvatarItemType.Hat);
    private readonly AvatarItem hair = Avatar(2, AvatarItemType.Hair);
    private SceneObject? manager;

    public ManagerShopTests()
    {
        App.Controls.SharedSettings.Load(shared, () => { });
        app.Models.Get<ItemModel>().Add(hat);
        app.Models.Get<ItemModel>().Add(hair);
    }

    /// <summary>
    /// Looked up on each use, because Restart resets the main controls and a kept reference could
    /// point at the shop from before.
    /// </summary>
    private static ControlsShop Shop => App.Controls.Main.Shop;

    private static IUser Me => App.RequiredUser;

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_unbought_try_on_with_a_changed_colour_survives_a_restart_and_the_commit_sends_nothing_for_it()
    {
        Open();
        Shop.Preselect(hat);
        Shop.GetColor(hat, 1)!.Type = ColorType.Red5;

        Restart();

        Assert.Same(hat, Shop.GetPreselected(AvatarItemType.Hat));
        Assert.True(Shop.IsInCart(hat));
        Assert.Equal(ColorType.Red5, Shop.GetColor(hat, 1)!.Type);
        Assert.Empty(app.Frames);
    }

    [Fact]
    public void A_stored_try_on_bought_elsewhere_is_worn_with_every_colour_and_forgotten_and_a_worn_one_is_dropped()
    {
        Open();
        Shop.Preselect(hat);
        Shop.Preselect(hair);
        // The stored try-ons still hold both items, but by the restart the hat is bought and the
        // hair is worn.
        Me.Require<UserItemPurchases>().Purchase(hat, null);
        Me.Require<UserItemPublicSelections>().Select(hair);

        Restart();

        // Only the hat is sent, followed by one colour action for each of its two positions. The
        // hair is worn already and is dropped without a message.
        Assert.Equal([hat.Id], app.Sent<SelectPublicItemAction>().Select(select => select.ItemId));
        Assert.Equal([0, 1], app.Sent<SelectAvatarColorAction>().Select(color => color.ColorIndex));
        Assert.Empty(Shop.PreselectedItems);
        // The lists are still stored, but empty, so another start would not repeat the commit.
        Assert.Empty(shared.GetObject<List<int>>(ManagerShop.PRESELECTED_SHARED_ITEMS_KEY)!);
        Assert.Empty(shared.GetObject<Dictionary<int, List<ColorType>>>(ManagerShop.PRESELECTED_COLORS_KEY)!);
    }

    [Fact]
    public void A_changed_group_colour_is_kept_across_a_restart_even_by_restored_watchers_and_sent_for_worn_items()
    {
        Open();
        Shop.Preselect(hat);
        // Restarting before the colour changes means that the change is noticed by a watcher set
        // up while restoring, not by the one from the first try-on.
        Restart();
        Shop.GetColor(hat, 0)!.Type = ColorType.Blue7;

        Restart();
        Assert.Equal(ColorType.Blue7, shared.GetObject<Dictionary<ColorGroup, ColorType>>(ManagerShop.PRESELECTED_COLOR_GROUPS_KEY)![ColorGroup.Hair]);
        Assert.Equal(ColorType.Blue7, Shop[ColorGroup.Hair]!.Type);

        Me.Require<UserItemPublicSelections>().Select(hair);
        ManagerShop.SelectPreseletedItems();
        // The hat is not bought, so nothing goes out for it. The hair is worn and takes Blue7 at
        // position 0 through its group, while its own colour at position 1 is unchanged and not
        // sent.
        var sent = Assert.Single(app.Sent<SelectAvatarColorAction>());
        Assert.Equal((hair.Id, 0, ColorType.Blue7), (sent.ItemId, sent.ColorIndex, sent.ColorType));
    }

    [Fact]
    public void A_closed_screen_leaves_no_watcher_on_the_colours_that_outlive_it()
    {
        Open();
        Shop.Preselect(hat);
        manager!.Destroy();
        app.Stage.Frame();
        // ToList takes a copy to compare with, in case the stored list itself were changed later.
        var stored = shared.GetObject<Dictionary<int, List<ColorType>>>(ManagerShop.PRESELECTED_COLORS_KEY)![hat.Id].ToList();

        // The shop and its colours still exist, as only the manager is gone, so a leftover watcher
        // would write Yellow2 to the settings.
        Shop.GetColor(hat, 1)!.Type = ColorType.Yellow2;

        Assert.Equal(stored, shared.GetObject<Dictionary<int, List<ColorType>>>(ManagerShop.PRESELECTED_COLORS_KEY)![hat.Id]);
    }

    [Fact]
    public void Buying_keeps_the_try_on_but_empties_the_cart_and_taking_back_the_unbought_leaves_the_bought()
    {
        Open();
        Shop.Preselect(hat);
        Shop.Preselect(hair);

        Me.Require<UserItemPurchases>().Purchase(hat, null);
        // Takes back the hair together with its colours. The hat stays on, having left only the
        // cart when it was bought.
        ManagerShop.UnpreselectNotPurchasedItems();

        Assert.Equal([hat], Shop.PreselectedItems);
        Assert.Empty(Shop.CartItems);
        Assert.False(Shop.AreColorsPreselected(hair));
    }

    private static AvatarItem Avatar(int id, AvatarItemType type) => new()
    {
        Id = id,
        Type = type,
        State = ItemState.Purchasable,
        Colors = [new AvatarColor { Group = ColorGroup.Hair }, new AvatarColor { Type = ColorType.Green4 }],
    };

    private void Open()
    {
        manager = app.Stage.Attach(new SceneObject("ManagerShop", new ManagerShop(() => self, () => { })));
        // Gives the attached manager a frame before the test goes on.
        app.Stage.Frame();
    }

    // The app starts again with the same settings and a fresh screen state.
    private void Restart()
    {
        // The old manager has to be gone, frame included, before the controls are reset, or it
        // could take the reset for a change by the user. The settings are loaded again after that
        // and before Open, which restores from them.
        manager?.Destroy();
        app.Stage.Frame();
        App.Controls.ResetMainControls();
        App.Controls.SharedSettings.Load(shared, () => { });
        Open();
    }
}
