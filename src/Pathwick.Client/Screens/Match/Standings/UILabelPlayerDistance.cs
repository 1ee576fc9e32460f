/*
 * Keeps a label equal to the Distance of its seat's progress by rewriting it on OnSetDistance.
 */
using System.Globalization;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>Writes how far its seat's token has travelled.</summary>
public sealed class UILabelPlayerDistance : UIPlayer
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        var progress = player.Progress();
        var label = Node.Require<UILabelExtended>();
        // Distance is read inside the handler, not captured at binding, so each announcement
        // writes the current value.
        subscriptions.Follow(h => progress.OnSetDistance += h, h => progress.OnSetDistance -= h, () => label.Text = progress.Distance.ToString(CultureInfo.InvariantCulture));
    }
}
