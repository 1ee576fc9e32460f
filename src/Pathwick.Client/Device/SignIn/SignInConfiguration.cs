/*
 * Carries the web client's ID and three optional requests, each off unless set.
 */
namespace Pathwick.Client.Device.SignIn;

/// <summary>What a sign-in asks for.</summary>
public sealed record SignInConfiguration(string WebClientId)
{
    public bool RequestIdToken { get; init; }

    public bool RequestAuthCode { get; init; }

    public bool UseGamesSignIn { get; init; }
}
