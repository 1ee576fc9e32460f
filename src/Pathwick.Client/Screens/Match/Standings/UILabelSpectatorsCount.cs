/*
 * Shows the game's SpectatorsCount in a label and refreshes it when a spectator joins or leaves.
 */
using System.Globalization;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>Writes how many users watch its game.</summary>
public sealed class UILabelSpectatorsCount : UIGame
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        var label = Node.Require<Label>();
        // Reads the total from the game instead of counting events up and down, so the label
        // cannot drift from it.
        void Show() => label.Text = string.Format(CultureInfo.InvariantCulture, "{0}", game.SpectatorsCount);
        subscriptions.Listen<IUser>(h => game.onAddSpectator += h, h => game.onAddSpectator -= h, _ => Show());
        subscriptions.Follow<IUser>(h => game.onRemoveSpectator += h, h => game.onRemoveSpectator -= h, Show);
    }
}
