using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>True during the client's own turns; a spectator's stays unknown.</summary>
public sealed class EvaluateClientIsActivePlayer : EvaluateIsActivePlayer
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
