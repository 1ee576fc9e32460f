namespace Tovek.Games.Data.ServerResults;

/// <summary>Why the server refused a token; answers carry the names.</summary>
public enum UserTokenError
{
    Token_NotExist,
    Token_Expired,
    Token_Invalid,
}
