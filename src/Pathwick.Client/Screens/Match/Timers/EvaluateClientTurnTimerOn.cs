using Pathwick.Client.Screens.Match.Players;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>True while the client's own timer runs; a spectator's stays unknown.</summary>
public sealed class EvaluateClientTurnTimerOn : EvaluatePlayerTurnTimerOn
{
    public bool initialized;

    public override void StartEvaluating()
    {
        ClientSeat.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
