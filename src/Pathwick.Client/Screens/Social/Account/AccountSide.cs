using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>The account state of the present main screen and the own linked logins.</summary>
internal static class AccountSide
{
    public static ControlsAccount Current => App.Controls.Main.User.Account;

    public static UserExternalLogins OwnLogins => App.RequiredUser.Require<UserExternalLogins>();

    public static bool HasGoogle => OwnLogins.ExternalLogins.Contains(ExternalLoginProvider.Google);
}
