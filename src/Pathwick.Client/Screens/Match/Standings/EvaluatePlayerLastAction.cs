using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True while the last move of the match is its seat's.</summary>
/// <remarks>A move taken back leaves the value as it was.</remarks>
public class EvaluatePlayerLastAction : UIPlayer, IConditionEvaluator
{
    public GameData? data;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((data ??= App.GameData) is not { } match)
        {
            return;
        }

        void Evaluate(IGameDataAction? action) => Evaluation.Set(action?.ClientId == player.Id);
        subscriptions.Listen<IGameDataAction>(h => match.onAddAction += h, h => match.onAddAction -= h, Evaluate);
        Evaluate(match.ActionCount == 0 ? null : match.Actions[^1]);
    }
}
