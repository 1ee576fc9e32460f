using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Votes to end the match, which starts a vote when none runs, or against it, which ends the vote at once.</summary>
public sealed class VoteCancelation(bool end) : SceneBehaviour, IClickListener
{
    public bool end = end;

    public void OnClicked()
    {
        if (App.Game is not { } game)
        {
            return;
        }

        var client = App.RequiredClient;
        Log.Info($"Player {client.ClientId}:Executed Vote for end game = {(end ? "True" : "False")}");
        client.RequestAction(new VoteCancelationAction(client.ClientId, game.Id, end));
    }
}
