/*
 * Follows the turn events of the active players module and hands the user of the accepted seat to
 * the user widgets of this node, or of its descendants too. The seat last accepted is remembered
 * in a field, which the add handler compares and the remove handler clears.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>Binds one set of user widgets to an active seat, and rebinds them in place when another seat takes the turn.</summary>
/// <remarks>Between two turns the widgets keep showing the last seat.</remarks>
public sealed class SetActiveUIPlayerUser(int activePlayerIndex = 0, SetActiveUIPlayerUser.Target target = SetActiveUIPlayerUser.Target.ThisAndDescendants)
    : BoundBehaviour
{
    public int activePlayerIndex = activePlayerIndex;
    public Target target = target;
    public Player? currentPlayer;
    public GameData? data;

    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        if ((data ??= App.GameData)?.Get<ActivePlayersModule>() is not { } active)
        {
            return;
        }

        void OnAdd(Player player)
        {
            // The count at the time of the call picks the seat: index 0 accepts a player while the
            // count is 1, index 1 while it is 2.
            if (player != currentPlayer && active.ActivePlayersCount == activePlayerIndex + 1)
            {
                currentPlayer = player;
                Node.Hand<UIUser>(target == Target.ThisAndDescendants, widget => widget.User = player.User);
            }
        }

        subscriptions.Listen<Player>(h => active.OnAddActivePlayer += h, h => active.OnAddActivePlayer -= h, OnAdd);
        subscriptions.Listen<Player>(h => active.OnRemoveActivePlayer += h, h => active.OnRemoveActivePlayer -= h, player =>
        {
            if (player == currentPlayer)
            {
                // Forgetting the seat lets the same player be accepted again on a later turn.
                currentPlayer = null;
            }
        });
        active.ActivePlayers.ForEach(OnAdd);
    }
}
