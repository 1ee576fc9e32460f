/*
 * Passes a click straight on to ControlsInGame.AbandonGame, asking and checking nothing itself.
 */
using Pathwick.Client.Screens.Match.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Gives up the running match.</summary>
public sealed class AbandonGame : SceneBehaviour, IClickListener
{
    public void OnClicked() => ControlsInGame.AbandonGame();
}
