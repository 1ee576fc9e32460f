using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Match.Players;

/// <summary>The base of every widget bound to one seat of the running match, kept consistent with the seat's user.</summary>
/// <remarks>Binding either the seat or its user binds both, so rows built per user and views built per seat serve
/// alike.</remarks>
public abstract class UIPlayer : UIUser
{
    private Player? player;

    /// <summary>The user; a user handed on its own is looked up among the seats of the running match, if there is one, and must have one there.</summary>
    /// <exception cref="System.Collections.Generic.KeyNotFoundException">The user has no seat; nothing is bound then.</exception>
    public override IUser? User
    {
        get => base.User;
        set
        {
            if (ReferenceEquals(value, base.User))
            {
                return;
            }

            if (value is null || player?.Id == value.Id)
            {
                StoreUser(value);
                return;
            }

            // Without a running match, such as in a finished match's rows, the user has no seat to be bound with.
            if (App.GameData?.Get<PlayersModule>() is not { } seats)
            {
                StoreUser(value);
                Player = null;
                return;
            }

            // Looked up first, so that a user without a seat leaves the widget as it was.
            var seat = seats.GetPlayer(value.Id);
            StoreUser(value);
            Player = seat;
        }
    }

    public virtual Player? Player
    {
        get => player;
        set
        {
            if (ReferenceEquals(value, player))
            {
                return;
            }

            player = value;
            if (value is not null && !ReferenceEquals(User, value.User))
            {
                User = value.User;
            }

            Rebind();
        }
    }

    protected sealed override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (player is not null)
        {
            Bind(player, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its seat and shows it.</summary>
    protected virtual void Bind(Player player, Subscriptions subscriptions)
    {
    }
}
