using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Plays the rewarded video that opens a closed chest.</summary>
public sealed class WatchVideo : SceneBehaviour, IClickListener
{
    public void OnClicked() => ManagerPostGameResults.Instance?.WatchVideo();
}
