using Pathwick.Client.Screens.Social.Users;
using Tovek.Games.Data.Users.GameInvitations;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>True while the client is invited to a game, or not, as chosen.</summary>
public sealed class EvaluateClientGameInvitationState(GameInvitationState state) : EvaluateGameInvitationState(state)
{
    private bool initialized;

    public override void StartEvaluating()
    {
        ClientUser.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
