/*
 * A click runs one of two requests, chosen by whether the account has a Google login at that
 * moment. Unlinking is a single server request, followed by a local Google logout once it
 * succeeds. Linking takes two steps: the Google sign-in yields a token, which then goes to the
 * server with the stored login and password. The trying flag is shared by the click handler and
 * the callbacks, and each callback clears it. Failures of the sign-in, the link and the unlink all
 * end in Failed.
 */
using System.Collections.Generic;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.Storage;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.AccountActions;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>Unlinks the Google login when the account has one, else signs in with Google and links it.</summary>
/// <remarks>The linked logins change only by what the server sends. One sign-in or unlink at a time; the link request itself
/// does not hold the button.</remarks>
public sealed class ToogleGoogleExternalLogin : SceneBehaviour, IClickListener
{
    private bool trying;

    public void OnClicked()
    {
        Log.Info("OnClick");
        if (trying)
        {
            return;
        }

        Log.Info("!trying");
        if (AccountSide.HasGoogle)
        {
            Log.Info("App.User.Get<UserExternalLogins>().ExternalLogins.Contains(ExternalLoginProvider.Google)");
            // Set before the request goes out, so that a callback running inside the call can
            // still clear it; set afterwards, it would stay true and block later clicks.
            trying = true;
            App.RequiredClient.RequestAction(new RemoveGoogleExternalLoginAction(), OnUnlinkSuccess, OnUnlinkFailed);
        }
        else
        {
            Log.Info("!App.User.Get<UserExternalLogins>().ExternalLogins.Contains(ExternalLoginProvider.Google)");
            trying = true;
            ManagerExternalLoginProvider.Instance!.TryGoogleSignIn(OnSuccess, OnFailed, silent: false);
        }
    }

    private void OnSuccess(string token)
    {
        Log.Info("OnSuccess");
        trying = false;
        var data = ManagerPersistentData.Instance!;
        var client = App.RequiredClient;
        // A missing stored login or password is sent as an empty string.
        client.RequestAction(
            new AddGoogleExternalLoginAction(data.Login ?? "", data.Password ?? "", token, client.ClientId, force: false),
            OnLinkSuccess,
            OnLinkFailed);
    }

    private void OnFailed(IReadOnlyList<string> codes) => Failed("OnFailed ", codes);

    private void OnUnlinkSuccess()
    {
        Log.Info("OnUnlinkSuccess");
        trying = false;
        // Logs out of Google only after the server has accepted the unlink; a refused unlink skips
        // this.
        ManagerExternalLoginProvider.GoogleLogout();
    }

    private void OnUnlinkFailed(IReadOnlyList<string> codes) => Failed("OnUnlinkFailed ", codes);

    private void OnLinkSuccess()
    {
        Log.Info("OnLinkSuccess");
        trying = false;
    }

    private void OnLinkFailed(IReadOnlyList<string> codes) => Failed("OnLinkFailed ", codes);

    /// <summary>
    /// The step ends in a blank, so codes a and b are logged as "OnFailed a, b".
    /// </summary>
    private void Failed(string step, IReadOnlyList<string> codes)
    {
        Log.Info(step + string.Join(", ", codes));
        trying = false;
        OtherAccountRule.Apply(codes);
    }
}
