/*
 * Writes ShowControlsPopUp of the in-game match state on a click, as the action field says;
 * EvaluateGameControlsPopUp follows that flag, so no pop-up is touched here.
 */
using Pathwick.Client.Screens.Match.Scene;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Opens, closes or switches the game-controls pop-up.</summary>
public sealed class ToggleGameControlsPopUp(ToggleGameControlsPopUp.Action action = ToggleGameControlsPopUp.Action.Toogle) : SceneBehaviour, IClickListener
{
    public Action action = action;

    /// <summary>What a click does to the pop-up.</summary>
    public enum Action
    {
        Show,
        Hide,
        Toogle,
    }

    public void OnClicked()
    {
        var state = MatchState.InGame;
        switch (action)
        {
            case Action.Show:
                state.ShowControlsPopUp = true;
                break;
            case Action.Hide:
                state.ShowControlsPopUp = false;
                break;
            case Action.Toogle:
                // The one action whose result depends on the current flag: true becomes false, and
                // a second click restores it.
                state.ShowControlsPopUp = !state.ShowControlsPopUp;
                break;
        }
    }
}
