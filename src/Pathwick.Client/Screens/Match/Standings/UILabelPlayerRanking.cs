/*
 * Rewrites a label with the seat's position from the ranking module whenever a game action is
 * added or removed.
 */
using System.Globalization;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>Writes its seat's place in the ranking, 1 for the first; tied seats share a place.</summary>
public sealed class UILabelPlayerRanking : UIPlayer
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        // Without game data or a ranking module nothing is subscribed and the label keeps the text
        // it had.
        if (App.GameData is not { } data || data.Get<RankingModule>() is not { } ranking)
        {
            return;
        }

        var label = Node.Require<Label>();
        void Show() => label.Text = ranking.GetPosition(player).ToString(CultureInfo.InvariantCulture);
        // Any seat's action can shift this seat's place, so the action itself is ignored and the
        // position asked for again.
        subscriptions.Listen<IGameDataAction>(h => data.onAddAction += h, h => data.onAddAction -= h, _ => Show());
        subscriptions.Follow<IGameDataAction>(h => data.onRemoveAction += h, h => data.onRemoveAction -= h, Show);
    }
}
