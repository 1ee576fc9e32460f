using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>The settings state of the present main screen.</summary>
internal static class UserSettings
{
    public static ControlsSettings Current => App.Controls.Main.User.Settings;
}
