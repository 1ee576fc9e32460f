using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Leaves the chest as it is and goes on to the earned values.</summary>
public sealed class SkipChest : SceneBehaviour, IClickListener
{
    public void OnClicked() => ManagerPostGameResults.Instance?.ShowResults();
}
