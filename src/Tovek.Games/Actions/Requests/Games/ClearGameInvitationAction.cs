using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Drops the user's pending invitation to a match.</summary>
public sealed class ClearGameInvitationAction : ServerGameAction
{
    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.ClearGameInvitation(client);
    }
}
