namespace Tovek.Games.Data.Users.Currencies;

/// <summary>Why the server refuses a currency movement.</summary>
public enum UserCurrencyError
{
    CurrencyMovement_Imposible,
}
