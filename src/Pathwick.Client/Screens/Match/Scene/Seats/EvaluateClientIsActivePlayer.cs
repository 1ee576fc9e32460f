using Pathwick.Client.Screens.Match.Players;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>True during the client's own turns; a spectator's stays unknown.</summary>
public sealed class EvaluateClientIsActivePlayer : EvaluateIsActivePlayer
{
    public bool initialized;

    public override void StartEvaluating()
    {
        ClientSeat.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
