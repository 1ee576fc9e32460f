using System.Threading.Tasks;

namespace Pathwick.Client.Device.SignIn;

/// <summary>The device's Google sign-in.</summary>
public interface ISignIn
{
    /// <summary>May end on any thread: with the account, cancelled, or failed with a <see cref="SignInException"/>.</summary>
    /// <param name="configuration">What to ask for.</param>
    /// <param name="silent">Whether to fail rather than show the user anything.</param>
    Task<SignInAccount> SignInAsync(SignInConfiguration configuration, bool silent);

    void SignOut();

    /// <summary>Signs out and revokes the app's access.</summary>
    void Disconnect();
}
