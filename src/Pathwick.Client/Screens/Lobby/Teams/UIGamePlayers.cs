/*
 * Writes the game's player count into the label of its node, on binding and after each join or
 * leave.
 */
using System.Globalization;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Shows how many players its game has.</summary>
public sealed class UIGamePlayers : UIGame
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        // The count is read afresh instead of being adjusted by one, so a player added again
        // cannot make it drift.
        void Show() => Node.Require<Label>().Text = game.PlayersCount.ToString(CultureInfo.InvariantCulture);
        subscriptions.Listen<IUser>(h => game.onAddPlayer += h, h => game.onAddPlayer -= h, _ => Show());
        subscriptions.Follow<IUser>(h => game.onRemovePlayer += h, h => game.onRemovePlayer -= h, Show);
    }
}
