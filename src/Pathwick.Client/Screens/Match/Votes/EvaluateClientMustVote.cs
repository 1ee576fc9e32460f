using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while the client still has to answer the running vote; a spectator's stays unknown.</summary>
public sealed class EvaluateClientMustVote : EvaluatePlayerMustVote
{
    public bool initialized;

    public override void StartEvaluating()
    {
        if (!initialized)
        {
            initialized = true;
            if (App.Player is { } player)
            {
                Player = player;
            }
        }

        base.StartEvaluating();
    }
}
