namespace Pathwick.Client.Device.SignIn;

/// <summary>Why a sign-in failed.</summary>
public enum SignInStatus
{
    Unavailable,
    Refused,
}
