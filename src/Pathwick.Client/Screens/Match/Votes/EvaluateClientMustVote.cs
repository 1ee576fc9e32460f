using Pathwick.Client.Screens.Match.Players;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while the client still has to answer the running vote; a spectator's stays unknown.</summary>
public sealed class EvaluateClientMustVote : EvaluatePlayerMustVote
{
    public bool initialized;

    public override void StartEvaluating()
    {
        ClientSeat.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
