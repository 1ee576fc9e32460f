using Pathwick.Client.Screens.Social.Users;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while the client has declared to be ready for the start.</summary>
public sealed class EvaluateClientIsReady : EvaluatePlayerIsReady
{
    private bool initialized;

    public override void StartEvaluating()
    {
        ClientUser.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
