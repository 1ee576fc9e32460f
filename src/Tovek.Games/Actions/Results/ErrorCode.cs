namespace Tovek.Games.Data.ServerResults;

/// <summary>The general reasons for a refusal; answers carry the names.</summary>
public enum ErrorCode
{
    Unknown,
    Register_InvalidAutoLogin,
    Register_InvalidEmailLogin,
    Register_InvalidExternalLogin,
    Login_IncorrectAutoLogin,
    Login_IncorrectEmailLogin,
    Login_IncorrectExternalLogin,
    Login_IncorrectTokenLogin,
    Account_LockedAccount,
    Profile_InvalidNickname,
    Currency_InvalidCurrencyMovement,
}
