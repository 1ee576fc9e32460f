namespace Tovek.Games.Data;

/// <summary>The platform's kinds of money.</summary>
public enum CurrencyType
{
    Gold,
    Gem,
}
