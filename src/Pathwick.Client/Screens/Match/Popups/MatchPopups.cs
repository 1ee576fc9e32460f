using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>The pop-ups that explain the match: how it is won, the first time on this device, and how to play, then and on demand.</summary>
internal static class MatchPopups
{
    private const int Width = 600;
    private const int Height = 340;
    private const int TextWidth = Width - (2 * Spacing.Inset);

    public static SceneObject Modes()
    {
        var shown = new EvaluatePopupShown().When(Not(new EvaluateModesPopUpShown()));
        var close = new HidePopup();
        var popup = Popup(
            "ModesPopup",
            shown,
            Width,
            Height,
            Heading("Pathwick_Play_Modes", TextWidth),
            Text("Pathwick_Play_Modes_Survival", TextWidth).ShownWhen(new EvaluateWinCondition(PathwickWinCondition.Survival)),
            Text("Pathwick_Play_Modes_Distance", TextWidth).ShownWhen(new EvaluateWinCondition(PathwickWinCondition.Distance)),
            Button("Pathwick_Play_Understood", ButtonKind.Primary, close).With(new SetModesPopUpShown()));
        (shown.Popup, close.Popup) = (popup, popup);
        return popup;
    }

    /// <summary>Opens by itself once the modes are known, for a player who has not seen it on this device, and by the help button.</summary>
    public static SceneObject Controls()
    {
        var firstTime = new EvaluatePopupShown().When(
            Not(new EvaluateControlsPopUpShown()),
            new EvaluateModesPopUpShown(),
            new EvaluateClientGameSituation(UserGameSituation.Playing));
        var close = new HidePopup();
        var popup = Popup(
            "ControlsPopup",
            AnyOf(firstTime, new EvaluateGameControlsPopUp()),
            Width,
            Height,
            Heading("Pathwick_Play_Controls", TextWidth),
            Text("Pathwick_Play_Controls_Text", TextWidth),
            Button("Pathwick_Play_Understood", ButtonKind.Primary, close)
                .With(new SetControlsPopUpShown(), new ToggleGameControlsPopUp(ToggleGameControlsPopUp.Action.Hide)));
        (firstTime.Popup, close.Popup) = (popup, popup);
        return popup;
    }
}
