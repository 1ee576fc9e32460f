using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>True while the client's own timer runs; a spectator's stays unknown.</summary>
public sealed class EvaluateClientTurnTimerOn : EvaluatePlayerTurnTimerOn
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
