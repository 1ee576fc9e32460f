/*
 * Tests two places where a try-on and a worn item compete: the EvaluateIsSelected condition and
 * the button skin held by ManagerSelectedButtons. Both tests open a ShopScreen, select an item in
 * the user's data, and then try on another of the same type through the shop's state.
 */
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Skins;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Tests.Screens.Shop.Screens;

public sealed class ShopConditionTests
{
    [Fact]
    public void A_worn_hat_counts_as_worn_after_the_try_on_only_while_no_other_hat_is_tried_on()
    {
        using var screen = new ShopScreen();
        screen.Me.Require<UserItemPurchases>().Purchase(screen.Hat, null);
        screen.Me.Require<UserItemPublicSelections>().Select(screen.Hat);
        var (worn, wornPlain, tried) = (new EvaluateIsSelected(checkPreselected: true), new EvaluateIsSelected(), new EvaluateIsSelected(checkPreselected: true));
        screen.Test.Stage.Attach(worn, wornPlain, tried);
        worn.Item = wornPlain.Item = screen.Hat;
        tried.Item = screen.SaleHat;
        foreach (var condition in new IConditionEvaluator[] { worn, wornPlain, tried })
        {
            condition.StartEvaluating();
        }

        ShopScreen.Shop.Preselect(screen.SaleHat);
        // Both items are hats, so trying on SaleHat hides the worn Hat from the condition that
        // checks try-ons. The plain condition looks only at what is worn and stays true.
        Assert.Equal((ConditionEvaluation.ContitionValue.False, ConditionEvaluation.ContitionValue.True, ConditionEvaluation.ContitionValue.True), (worn.Evaluation.Value, wornPlain.Evaluation.Value, tried.Evaluation.Value));

        ShopScreen.Shop.Unpreselect(screen.SaleHat);
        Assert.Equal((ConditionEvaluation.ContitionValue.True, ConditionEvaluation.ContitionValue.False), (worn.Evaluation.Value, tried.Evaluation.Value));
    }

    [Fact]
    public void A_button_skin_worn_from_elsewhere_shows_and_is_kept_unless_another_is_tried_on()
    {
        using var screen = new ShopScreen();
        // The ids 50 and 51 keep clear of the catalogue's 11 to 17.
        var (mine, other) = (Buttons(50), Buttons(51));
        screen.Test.Models.Get<ItemModel>().Add(mine);
        screen.Test.Models.Get<ItemModel>().Add(other);

        screen.Me.Require<UserItemPrivateSelections>().Select(mine);
        Assert.Same(mine, ManagerSelectedButtons.Instance!.SelectedButtons);

        ShopScreen.Shop.Preselect(other);
        // The worn skin is selected once more while the other is tried on, and the try-on must
        // keep its place.
        screen.Me.Require<UserItemPrivateSelections>().Select(mine);
        Assert.Same(other, ManagerSelectedButtons.Instance.SelectedButtons);
    }

    private static InterfaceItem Buttons(int id) =>
        new() { Id = id, Name = "Buttons" + id, Type = InterfaceItemType.Buttons, State = ItemState.Purchasable };
}
