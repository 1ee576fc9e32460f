using Pathwick.Client.Shell;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while the client is out of a game, playing or watching, as chosen.</summary>
public sealed class EvaluateClientGameSituation(UserGameSituation situation) : EvaluateUserGameSituation(situation)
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
