using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>How the client forms of the user conditions bind: to the client's own user, once, when they first evaluate.</summary>
internal static class ClientUser
{
    public static void TakeOnce(UIUser widget, ref bool initialized)
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        widget.User = App.User;
    }
}
