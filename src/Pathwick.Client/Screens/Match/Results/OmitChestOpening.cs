using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>A tap on the open chest, which cuts the coins short and shows the earned values.</summary>
public sealed class OmitChestOpening : SceneBehaviour, IClickListener
{
    public void OnClicked() => ManagerPostGameResults.Instance?.OmitChestOpening();
}
