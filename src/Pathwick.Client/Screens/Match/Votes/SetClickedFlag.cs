/*
 * Turns a click into a write of one boolean on the in-game state: OnClicked derives the new value
 * from actionType, and the subclass decides through Read and Write which flag it is.
 */
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>The base of the buttons that open or close a question of the board screen.</summary>
public abstract class SetClickedFlag(ActionType actionType) : SceneBehaviour, IClickListener
{
    public ActionType actionType = actionType;

    public void OnClicked()
    {
        var state = MatchState.InGame;
        switch (actionType)
        {
            case ActionType.Toogle:
                // The one case that depends on the current value: false becomes true, and the next
                // click makes it false again.
                Write(state, !Read(state));
                break;
            case ActionType.False:
                Write(state, false);
                break;
            case ActionType.True:
                Write(state, true);
                break;
        }
    }

    protected abstract bool Read(ControlsInGame state);

    protected abstract void Write(ControlsInGame state, bool value);
}
