using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>The user side's state of the present main screen.</summary>
internal static class UserSide
{
    public static ControlsUser Current => App.Controls.Main.User;
}
