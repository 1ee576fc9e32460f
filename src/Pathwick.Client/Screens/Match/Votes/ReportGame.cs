using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Inputs;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Sends the server a report of the match with every move so far and the user's description.</summary>
public sealed class ReportGame(UIInputExtended input) : SceneBehaviour, IClickListener
{
    public UIInputExtended input = input;

    public void OnClicked() => Report();

    public void Report() => MatchState.InGame.ReportMessage(input.value);
}
