using System.Numerics;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Load.ShellLook;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Main;

/// <summary>Asks whether to leave the app, after the back key at the play section; it stands in front of every other pop-up.</summary>
public static class ExitPopup
{
    public static SceneObject Build() => Popup(
        "ExitApplication",
        20,
        240,
        Heading("Base_Popup_ExitApplication"),
        Button("Cancel", "Base_Popup_ExitApplication_Cancel", Line, new Vector2(-115, -60), new ApplicationExit(ApplicationExit.ActionType.Cancel)),
        Button("Exit", "Base_Popup_ExitApplication_Exit", Red, new Vector2(115, -60), new ApplicationExit(ApplicationExit.ActionType.Quit)))
        .ShownWhen(new EvaluateExitRequested());
}
