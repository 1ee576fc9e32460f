namespace Tovek.Games.Data.Users;

/// <summary>The services through which a user can sign in.</summary>
public enum ExternalLoginProvider
{
    Google,
    Facebook,
}
