using Pathwick.Client.Screens.Social.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while the client is out of a game, playing or watching, as chosen.</summary>
public sealed class EvaluateClientGameSituation(UserGameSituation situation) : EvaluateUserGameSituation(situation)
{
    private bool initialized;

    public override void StartEvaluating()
    {
        ClientUser.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
