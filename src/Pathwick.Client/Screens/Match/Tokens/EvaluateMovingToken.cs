/*
 * Holds a condition for one token by asking the match state's shared record of moving tokens
 * whether that token is in it, at binding and after each addition or removal that concerns it.
 */
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Tokens;

/// <summary>True while its token travels.</summary>
public sealed class EvaluateMovingToken : UIGameComponentBehaviour<PathwickToken>, IConditionEvaluator
{
    protected override void Bind(PathwickToken token, Subscriptions subscriptions)
    {
        var moving = MatchState.InGame.MovingTokens;
        void Refresh(PathwickToken changed)
        {
            if (changed == token)
            {
                Evaluation.Set(moving.IsMoving(token));
            }
        }

        subscriptions.Listen<PathwickToken>(h => moving.onAddMovingToken += h, h => moving.onAddMovingToken -= h, Refresh);
        subscriptions.Listen<PathwickToken>(h => moving.onRemoveMovingToken += h, h => moving.onRemoveMovingToken -= h, Refresh);
        // A token may already be travelling when it is bound, and its start would not be reported
        // again.
        Evaluation.Set(moving.IsMoving(token));
    }
}
