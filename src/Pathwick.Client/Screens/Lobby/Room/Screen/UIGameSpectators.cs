/*
 * Writes the spectator count into the node's label when a game is bound and again whenever a
 * spectator joins or leaves.
 */
using System.Globalization;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>Shows how many users watch its game.</summary>
public sealed class UIGameSpectators : UIGame
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        void Show() => Node.Require<Label>().Text = game.SpectatorsCount.ToString(CultureInfo.InvariantCulture);
        // The user is ignored because Show reads the whole count anew; Follow below also shows the
        // first value.
        subscriptions.Listen<IUser>(h => game.onAddSpectator += h, h => game.onAddSpectator -= h, _ => Show());
        subscriptions.Follow<IUser>(h => game.onRemoveSpectator += h, h => game.onRemoveSpectator -= h, Show);
    }
}
