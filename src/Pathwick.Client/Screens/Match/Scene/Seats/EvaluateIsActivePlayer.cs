/*
 * Answers whether one seat has the turn by asking the active players module again at each turn
 * event. Without game data or that module, nothing is subscribed and the evaluation is left alone.
 */
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>True while its seat has the turn.</summary>
public class EvaluateIsActivePlayer : UIPlayer, IConditionEvaluator
{
    public GameData? data;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((data ??= App.GameData)?.Get<ActivePlayersModule>() is not { } active)
        {
            return;
        }

        // The event may concern another seat, so its own argument is not used as the answer.
        subscriptions.Follow<Player>(h => active.OnAddActivePlayer += h, h => active.OnAddActivePlayer -= h, () => Evaluation.Set(active.IsActivePlayer(player)));
        subscriptions.Listen<Player>(h => active.OnRemoveActivePlayer += h, h => active.OnRemoveActivePlayer -= h, _ => Evaluation.Set(active.IsActivePlayer(player)));
    }
}
