namespace Tovek.Games.Data.Users.Currencies;

/// <summary>The order of magnitude of a gold balance.</summary>
public enum CoinCategory
{
    Coins_100,
    Coins_1K,
    Coins_10K,
    Coins_100K,
    Coins_1M,
    Coins_10M,
    Coins_100M,
    Coins_1G,
    Coins_10G,
}
