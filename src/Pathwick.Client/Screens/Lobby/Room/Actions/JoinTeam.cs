using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Asks to move to its team, while it has a free seat and the user is not in it already.</summary>
public sealed class JoinTeam : UITeam, IClickListener
{
    public void OnClicked()
    {
        if (Game is { } game && Team is { } team && App.User is { } user
            && team.PlayersCount < team.RequiredPlayers && !team.ContainsPlayer(user))
        {
            App.RequiredClient.RequestAction(new SetPlayerTeamAction(user.Id, game.Id, team.Id));
        }
    }
}
