using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>The base of every widget and condition bound to one game.</summary>
public abstract class UIGame : BoundBehaviour
{
    private Game? game;

    /// <summary>Handing it a game, even the one it has, lets go of the old one and binds anew.</summary>
    public virtual Game? Game
    {
        get => game;
        set => Rebind(ref game, value);
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (game is not null)
        {
            Bind(game, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its game and shows it.</summary>
    protected virtual void Bind(Game game, Subscriptions subscriptions)
    {
    }

    /// <summary>Stores the game without binding anew, for a subclass that binds to something the game leads to.</summary>
    private protected void StoreGame(Game? value) => game = value;
}
