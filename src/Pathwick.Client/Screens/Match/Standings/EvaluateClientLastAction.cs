using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True while the last move of the match is the client's own; a spectator's stays unknown.</summary>
public sealed class EvaluateClientLastAction : EvaluatePlayerLastAction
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
