/*
 * Turns the match state's shared record of moving tokens into a condition, read again whenever a
 * token is added or removed.
 */
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Tokens;

/// <summary>True while any token travels.</summary>
public sealed class EvaluateAnyMovingToken : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var moving = MatchState.InGame.MovingTokens;
        subscriptions.Follow<PathwickToken>(h => moving.onAddMovingToken += h, h => moving.onAddMovingToken -= h, () => Evaluation.Set(moving.Moving));
        // One arrival need not end all movement, so the flag is read again, not set to false.
        subscriptions.Listen<PathwickToken>(h => moving.onRemoveMovingToken += h, h => moving.onRemoveMovingToken -= h, _ => Evaluation.Set(moving.Moving));
    }
}
