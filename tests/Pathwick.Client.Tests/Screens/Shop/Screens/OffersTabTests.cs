/*
 * Checks that the offers tab of a ShopScreen puts each kind of offer in its own strip, and that a
 * favourite leaves its old strip for the favourites.
 */
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;

namespace Pathwick.Client.Tests.Screens.Shop.Screens;

public sealed class OffersTabTests
{
    [Fact]
    public void The_offers_show_each_item_in_one_strip_and_a_favourite_moves_to_the_favourites()
    {
        using var screen = new ShopScreen();

        Assert.Equal(["SaleHat"], screen.Cells("Discounted/View/Start/Cells"));
        Assert.Equal(["LimitedHair"], screen.Cells("Limited/View/Start/Cells"));
        Assert.Equal(["ComingBeard"], screen.Cells("Coming/View/Start/Cells"));
        Assert.Equal(["Coins"], screen.Cells("Coins/View/Start/Cells"));
        Assert.Equal(["Gems"], screen.Cells("Gems/View/Start/Cells"));

        screen.Me.Require<UserItemFavorites>().AddFavorite(screen.SaleHat);
        screen.Test.Stage.Run(0.5);

        Assert.Equal(["SaleHat"], screen.Cells("Favorites/View/Start/Cells"));
        // SaleHat was the only discounted item, so its strip is no longer shown, and Find throws
        // for a path that is not shown.
        Assert.Throws<System.InvalidOperationException>(() => screen.Find("Discounted/View/Start/Cells"));
    }
}
