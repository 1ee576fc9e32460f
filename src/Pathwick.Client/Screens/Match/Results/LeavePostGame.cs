using Pathwick.Client.Screens.Match.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Leaves the finished match for the main screen.</summary>
public sealed class LeavePostGame : SceneBehaviour, IClickListener
{
    public void OnClicked() => ControlsPostGame.LeavePostGame();
}
