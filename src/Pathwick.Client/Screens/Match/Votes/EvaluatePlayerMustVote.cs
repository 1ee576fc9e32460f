/*
 * Asks the match's vote module whether one seat must still vote, and asks again whenever a vote
 * starts, is accepted by a player or is cancelled.
 */
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while its seat still has to answer the running vote to end the match.</summary>
public class EvaluatePlayerMustVote : UIPlayer, IConditionEvaluator
{
    public GameData? data;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((data ??= App.GameData)?.Get<EndVotationModule>() is not { } votes)
        {
            // Without match data or a vote module the condition is not set here at all, which
            // differs from setting it to false.
            return;
        }

        void Evaluate() => Evaluation.Set(votes.MustVote(player));
        subscriptions.Listen(h => votes.OnVotationStarted += h, h => votes.OnVotationStarted -= h, Evaluate);
        subscriptions.Listen<Player>(h => votes.OnVotationAccepted += h, h => votes.OnVotationAccepted -= h, _ => Evaluate());
        subscriptions.Follow<Player>(h => votes.OnVotationCancelled += h, h => votes.OnVotationCancelled -= h, Evaluate);
    }
}
