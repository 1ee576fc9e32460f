using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Main;

/// <summary>Asks whether to leave the app, after the back key at the play section. A scene puts it last, in front of the rest.</summary>
public static class ExitPopup
{
    public static SceneObject Build() => Themed.Popup(
        "ExitApplication",
        new EvaluateExitRequested(),
        Spacing.Steps(150),
        Spacing.Steps(60),
        Themed.Heading("Base_Popup_ExitApplication", Spacing.Steps(138), Typography.Title),
        Themed.Row(
            "Answers",
            Spacing.Gap,
            Named("Cancel", Themed.Button("Base_Popup_ExitApplication_Cancel", ButtonKind.Quiet, new ApplicationExit(ApplicationExit.ActionType.Cancel))),
            Named("Exit", Themed.Button("Base_Popup_ExitApplication_Exit", ButtonKind.Cancel, new ApplicationExit(ApplicationExit.ActionType.Quit)))));
}
