using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Leaves the client's game; in a running match only a player who is out may.</summary>
public sealed class LeaveGame : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        if (App.Game is not { } game)
        {
            return;
        }

        var client = App.RequiredClient;
        client.RequestAction(new LeaveGameAction(client.ClientId, client.ClientId, game.Id), OnSuccess);
    }

    /// <summary>Forgets the room of a game that nobody plays in any more.</summary>
    /// <remarks>It runs before the confirmed leave is applied, so the count still holds the client.</remarks>
    public static void OnSuccess()
    {
        if (App.Game is { PlayersCount: 0 })
        {
            App.Controls.Main.Game.Pregame.FocusedGame = null;
        }
    }
}
