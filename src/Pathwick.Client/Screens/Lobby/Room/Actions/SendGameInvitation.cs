using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Invites its user to the game in which the client plays, and closes the invitation panel without waiting.</summary>
public sealed class SendGameInvitation : UIUser, IClickListener
{
    public void OnClicked()
    {
        if (User is { } user && App.User?.Get<UserGame>() is { Situation: UserGameSituation.Playing, Game: { } game })
        {
            App.RequiredClient.RequestAction(new SendGameInvitationAction(user.Id, game.Id), () => { });
            App.Controls.Main.Game.Pregame.FocusInviteFriend = false;
        }
    }
}
