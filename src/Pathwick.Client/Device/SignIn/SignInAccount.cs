namespace Pathwick.Client.Device.SignIn;

/// <summary>The account that signed in. It is no record, so that printing it cannot give its secrets away.</summary>
public sealed class SignInAccount
{
    public required string UserId { get; init; }

    public string DisplayName { get; init; } = "";

    public string Email { get; init; } = "";

    public string IdToken { get; init; } = "";

    public string AuthCode { get; init; } = "";
}
