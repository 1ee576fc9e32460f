/*
 * Looks up a category's gold in a ladder whose nine amounts follow the order of the enum, from
 * Coins_100 to Coins_10G.
 */
namespace Tovek.Games.Data.Users.Currencies;

/// <summary>The gold that each coin category takes.</summary>
public static class CoinCategoryExtensions
{
    internal static readonly Ladder<CoinCategory, long> requiredValues = new(
        100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000, 10_000_000_000);

    public static long RequiredValue(this CoinCategory category) => requiredValues[category];
}
