using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.Storage;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.AccountActions;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>Signs in with Google and links that login even though another account owns it.</summary>
/// <remarks>It is there for the account that a link was refused to, which therefore has no Google login yet.</remarks>
public sealed class ForceAddExternalLogin : SceneBehaviour, IClickListener
{
    private bool trying;

    public void OnClicked()
    {
        if (trying || AccountSide.HasGoogle)
        {
            return;
        }

        trying = true;
        ManagerExternalLoginProvider.Instance!.TryGoogleSignIn(OnSuccess, _ => trying = false, silent: false);
    }

    private void OnSuccess(string token)
    {
        trying = false;
        var data = ManagerPersistentData.Instance!;
        var client = App.RequiredClient;
        client.RequestAction(new AddGoogleExternalLoginAction(data.Login ?? "", data.Password ?? "", token, client.ClientId, force: true));
    }
}
