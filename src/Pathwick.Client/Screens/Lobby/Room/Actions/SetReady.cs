using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Switches the user's readiness for the start of the game.</summary>
/// <remarks>A user who has just left or been kicked is in no game any more, and nothing is sent.</remarks>
public sealed class SetReady : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        if (App.User?.Get<UserGame>() is { Game: { } game } record)
        {
            var client = App.RequiredClient;
            client.RequestAction(new SetPlayerReadyAction(client.ClientId, game.Id, !record.IsReadyToStart));
        }
    }
}
