/*
 * Copies one seat's remaining turn seconds from the match state into the label on its own node, as
 * culture-independent digits, and rewrites them when the state reports a change for that seat.
 */
using System.Globalization;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>Writes the whole seconds left of its seat's turn.</summary>
public sealed class UILabelPlayerTurnTimerSeconds : UIPlayer
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        var label = Node.Require<Label>();
        void Show() => label.Text = state.GetRemainingTurnSeconds(player).ToString(CultureInfo.InvariantCulture);
        subscriptions.Listen<Player>(h => state.onSetRemainingTurnSeconds += h, h => state.onSetRemainingTurnSeconds -= h, changed =>
        {
            if (changed == player)
            {
                Show();
            }
        });
        // The event tells only of later changes, so the seconds already held are written once
        // here.
        Show();
    }
}
