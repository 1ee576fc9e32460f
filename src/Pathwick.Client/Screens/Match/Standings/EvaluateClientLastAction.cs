using Pathwick.Client.Screens.Match.Players;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True while the last move of the match is the client's own; a spectator's stays unknown.</summary>
public sealed class EvaluateClientLastAction : EvaluatePlayerLastAction
{
    public bool initialized;

    public override void StartEvaluating()
    {
        ClientSeat.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
