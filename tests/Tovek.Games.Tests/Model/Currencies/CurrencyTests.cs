/*
 * Checks amounts of currency, a user's balances and the movements that change them. Mirror
 * delivers JSON to user 1: the first UserCurrencies becomes that user's balances, and later ones
 * are merged into it. Movements depend on those balances, so a test has to receive them first.
 */
using System;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Currencies;

namespace Tovek.Games.Tests.Model.Currencies;

public sealed class CurrencyTests
{
    private readonly Mirror mirror = new();

    [Fact]
    public void Arithmetic_truncates_toward_zero_and_keeps_the_type()
    {
        var price = Currency.Create(CurrencyType.Gem, -150);

        // Both -112.5 and -37.5 lose their fraction, giving -112 and -37; rounding down would give
        // -113 and -38.
        Currency[] results = [price * 0.75, price / 4.0, price / 4, price * 2, price + 1, price - 1, -price, price];

        Assert.Equal([-112, -37, -37, -300, -149, -151, 150, -150], Array.ConvertAll(results, result => result.Value));
        Assert.All(results, result => Assert.Equal(CurrencyType.Gem, result.Type));
    }

    [Fact]
    public void A_merge_keeps_the_balance_objects_and_zeroes_those_left_out()
    {
        var balances = mirror.Receive<UserCurrencies>("""
            "currencies": {"Gold": {"value": 10}, "Gem": {"value": 7, "type": 1}}
            """);
        // These references are taken before the merge, so the checks below also prove that the
        // objects were not replaced.
        var (gold, gems) = (balances[CurrencyType.Gold], balances[CurrencyType.Gem]);
        var log = new EventLog(gold, gems);

        ReceiveGold(50);

        Assert.Equal((50, 0), (gold.Value, gems.Value));
        Assert.Equal("onSetValue, onSetValue", log.Take());
    }

    /// <summary>
    /// Each amount is compared with the balance of 100 by itself. Two charges of 60 pass although
    /// they add up to 120, and a charge of 101 fails even after a gain of 500.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, -100)]
    [InlineData(true, -60, -60)]
    [InlineData(false, 500, -101)]
    public void A_movement_is_checked_amount_by_amount_and_charges_nothing(bool accepted, params int[] amounts)
    {
        var balances = ReceiveGold(100);
        var log = new EventLog(balances, balances[CurrencyType.Gold]);
        var charges = Array.ConvertAll(amounts, gold => Currency.Create(CurrencyType.Gold, gold));

        Assert.Equal(accepted, balances.AddMovement(CurrencyMovement.Create("Test", charges)));

        // The log also listens to the gold balance, and the absence of onSetValue shows that
        // nothing was charged. The "before" event comes even when the movement is refused.
        Assert.Equal("beforeAddMovement CurrencyMovement" + (accepted ? ", onAddMovement CurrencyMovement" : ""), log.Take());
    }

    [Fact]
    public void A_received_movement_is_applied_and_can_be_taken_back()
    {
        var balances = ReceiveGold(100);

        // A received movement is applied without a check of the balance: 100 - 130 gives -30.
        var movement = mirror.Receive<CurrencyMovement>(""" "currencies": [{"value": -130}, {"value": 5, "type": 1}] """);
        Assert.Equal((-30, 5), (balances[CurrencyType.Gold].Value, balances[CurrencyType.Gem].Value));

        movement.RemoveFromUser(mirror.Me);
        Assert.Equal((100, 0), (balances[CurrencyType.Gold].Value, balances[CurrencyType.Gem].Value));
    }

    [Fact]
    public void A_movement_before_the_balances_says_what_is_missing()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => mirror.Receive<CurrencyMovement>());

        Assert.Equal("User 1 has no UserCurrencies", failure.Message);
    }

    /// <summary>
    /// The whole part of the progress counts the categories above Coins_100, and the fraction is
    /// the way to the next one. For 550 that is (550 - 100) / (1000 - 100) = 0.5; 10 lies below the
    /// first threshold and gives -90 / 900 = -0.1. The last category has no next one, so progress
    /// stops at 8.
    /// </summary>
    [Theory]
    [InlineData(10, CoinCategory.Coins_100, -0.1f)]
    [InlineData(550, CoinCategory.Coins_100, 0.5f)]
    [InlineData(1_000, CoinCategory.Coins_1K, 1)]
    [InlineData(5_500_000_000, CoinCategory.Coins_1G, 7.5f)]
    [InlineData(long.MaxValue, CoinCategory.Coins_10G, 8)]
    public void Gold_decides_the_coin_category(long gold, CoinCategory category, float progress)
    {
        var balances = ReceiveGold(gold);

        Assert.Equal(category, balances.CoinCategory);
        Assert.Equal(progress, balances.CategoryProgress, 0.0001f);
    }

    /// <summary>
    /// The spaces between the closing braces keep those of the JSON apart from the pair that ends
    /// the interpolation.
    /// </summary>
    private UserCurrencies ReceiveGold(long gold) =>
        mirror.Receive<UserCurrencies>($$""" "currencies": {"Gold": {"value": {{gold}} } } """);
}
