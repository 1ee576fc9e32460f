using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while the client has declared to be ready for the start.</summary>
public sealed class EvaluateClientIsReady : EvaluatePlayerIsReady
{
    private bool initialized;

    public override void StartEvaluating()
    {
        if (!initialized)
        {
            initialized = true;
            User = App.User;
        }

        base.StartEvaluating();
    }
}
