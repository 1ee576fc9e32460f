namespace Tovek.Games.Data.ServerResults;

/// <summary>Why the server refused a Google sign-in; answers carry the names.</summary>
public enum GoogleOauthError
{
    Invalid_Google_Oauth,
    Puntual,
    Permanent,
}
