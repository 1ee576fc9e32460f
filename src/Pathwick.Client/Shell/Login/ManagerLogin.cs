using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;
using Tovek.Games.Actions.ServerActions.AccountActions;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Utilities;

namespace Pathwick.Client.Shell.Login;

/// <summary>Logs in with the account stored on the device, registering one first when there is none.</summary>
public sealed class ManagerLogin : ManagerBehaviour<ManagerLogin>
{
    private const int CredentialLength = 32;

    private string login = "";
    private string password = "";

    public event Action? onSetIdentified;

    public event Action? onSetNamed;

    /// <summary>Raised when the server has accepted the nickname that the prompt sent.</summary>
    internal void RaiseNamed() => onSetNamed?.Invoke();

    protected override void Bind(Subscriptions subscriptions)
    {
        var step = OnlyIn(LoadState.LanguageLoaded, StartLogin);
        if (ManagerWords.Instance is { } words)
        {
            subscriptions.Listen(h => words.onSetLoaded += h, h => words.onSetLoaded -= h, step);
        }

        step();
    }

    private static ManagerPersistentData Data => ManagerPersistentData.Required;

    private static string NewLogin() => TokenGenerator.Generate(CredentialLength, TokenGenerator.TokenType.AlphaNumeric,
        TokenGenerator.TokenComposition.Any, TokenGenerator.Probability.CharacterEquivalent);

    private static string NewPassword() => TokenGenerator.Generate(CredentialLength,
        TokenGenerator.TokenType.AlphanumericAndSpecials, TokenGenerator.TokenComposition.OneOfEachAtLeast,
        TokenGenerator.Probability.CharacterEquivalent);

    private void StartLogin()
    {
        Log.Info("ManagerLogins: Starting login user");
        if (string.IsNullOrEmpty(Data.Login) || string.IsNullOrEmpty(Data.Password))
        {
            Register();
        }
        else
        {
            AutoLogin();
        }
    }

    private void AutoLogin()
    {
        if (LoadState != LoadState.LanguageLoaded)
        {
            return;
        }

        Log.Info("ManagerLogins: Start Autologin");
        App.RequiredClient.RequestAction(
            new AutoLoginAction(Data.Login!, Data.Password!), OnlyIn(LoadState.LanguageLoaded, OnLogged), OnLoginRefused);
        Log.Info("ManagerLogins: End Autologin");
    }

    private void OnLogged()
    {
        LoadState = LoadState.Identified;
        Log.Info("ManagerLogins: User logged");
        onSetIdentified?.Invoke();
        if (!string.IsNullOrEmpty(App.User?.Get<UserProfile>()?.Nickname))
        {
            LoadState = LoadState.Named;
            onSetNamed?.Invoke();
        }
    }

    // Waiting here would leave the user with no button; the retry popup at least offers one. The stored account stays.
    private static void OnLoginRefused(IReadOnlyList<string> codes)
    {
        LogErrors("AutoLoginError: ", codes);
        if (LoadState == LoadState.LanguageLoaded)
        {
            LoadState = LoadState.Disconnected;
        }
    }

    private void Register()
    {
        Log.Info("ManagerLogins: Start Register");
        ManagerExternalLoginProvider.Required.TryGoogleSignIn(GoogleExternalRegister, OnGoogleError, silent: false);
        Log.Info("ManagerLogins: END Register");
    }

    private void GoogleExternalRegister(string idToken)
    {
        Log.Info("GoogleExternalRegister");
        (login, password) = (NewLogin(), NewPassword());
        Log.Info("GoogleExternalRegister login and password generated");
        App.RequiredClient.RequestAction(
            new GoogleExternalRegisterAction(login, password, idToken), OnAccountCreated, OnGoogleError);
        Log.Info("GoogleExternalRegister sended");
    }

    private void OnGoogleError(IReadOnlyList<string> codes)
    {
        Log.Info("GoogleExternalError");
        if (codes.Contains(nameof(GoogleOauthError.Permanent)))
        {
            AutoRegister();
        }
        else if (codes.Contains(nameof(GoogleOauthError.Invalid_Google_Oauth)))
        {
            Log.Info("Invalid_Google_Oauth");
            ManagerExternalLoginProvider.GoogleDisconnect();
            ManagerExternalLoginProvider.Required.TryGoogleSignIn(GoogleExternalRegister, OnGoogleError, silent: false);
        }
        else
        {
            Register();
        }
    }

    private void AutoRegister()
    {
        if (LoadState != LoadState.LanguageLoaded)
        {
            return;
        }

        Log.Info("ManagerLogins: Start AutoRegister");
        (login, password) = (NewLogin(), NewPassword());
        App.RequiredClient.RequestAction(new AutoRegisterAction(login, password), OnAccountCreated, _ => AutoRegister());
        Log.Info("ManagerLogins: End AutoRegister");
    }

    private void OnAccountCreated()
    {
        Log.Info("Register success");
        Data.Login = login;
        Data.Password = password;
        AutoLogin();
    }
}
