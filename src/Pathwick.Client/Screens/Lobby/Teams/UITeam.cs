using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>The base of every widget bound to one team of a game; its binder hands over the game first, then the team.</summary>
public abstract class UITeam : UIGame
{
    private GameTeam? team;

    public virtual GameTeam? Team
    {
        get => team;
        set => Rebind(ref team, value);
    }

    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        if (team is not null)
        {
            Bind(game, team, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its team and shows it.</summary>
    protected virtual void Bind(Game game, GameTeam team, Subscriptions subscriptions)
    {
    }
}
