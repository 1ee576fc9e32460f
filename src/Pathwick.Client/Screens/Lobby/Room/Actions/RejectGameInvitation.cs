/*
 * Turns a click into a server request that names no game or inviter, and changes no state of the
 * client itself.
 */
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.GameActions;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Declines the invitation that the user holds.</summary>
public sealed class RejectGameInvitation : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.RequiredClient.RequestAction(new ClearGameInvitationAction());
}
