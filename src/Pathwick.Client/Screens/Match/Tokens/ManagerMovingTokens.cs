/*
 * Connects the token views to the match state's shared record of moving tokens. Binding first
 * listens for newly registered views, then goes through the board's tokens for views that exist
 * already; both ways lead to Follow, which ties a view's path start and end events to adding and
 * removing its token.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Tokens;

/// <summary>Keeps the set of travelling tokens: a token is in it from the start of its view's path move to its end.</summary>
/// <remarks>A board whose layout must be downloaded makes its token views later; each is followed from the moment it exists.</remarks>
public sealed class ManagerMovingTokens : BoundBehaviour
{
    public PathwickData? data;

    /// <summary>
    /// Views that already have handlers, compared by reference, so that one met both at
    /// registration and in the loop is not subscribed twice.
    /// </summary>
    private readonly HashSet<UIComponent> followed = new(ReferenceEqualityComparer.Instance);

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        if ((data ??= App.GetGameData<PathwickData>()) is not { } match)
        {
            return;
        }

        var moving = MatchState.InGame.MovingTokens;
        void OnStart(UIComponent view)
        {
            // The token is read from the view when the event comes; a view without one is ignored.
            if (view is UIGameComponent<PathwickToken> { Component: { } token })
            {
                moving.AddMovingToken(token);
            }
        }

        void OnEnd(UIComponent view)
        {
            if (view is UIGameComponent<PathwickToken> { Component: { } token })
            {
                moving.RemoveMovingToken(token);
            }
        }

        void Follow(UIGameComponent<PathwickToken> view)
        {
            if (followed.Add(view))
            {
                subscriptions.Hold<System.Action<UIComponent>>(h => view.onStartMoveInPath += h, h => view.onStartMoveInPath -= h, OnStart);
                subscriptions.Hold<System.Action<UIComponent>>(h => view.onEndMoveInPath += h, h => view.onEndMoveInPath -= h, OnEnd);
            }
        }

        // The handlers go with the subscriptions, so the set must be emptied too, or a later
        // binding would skip these views.
        subscriptions.OnRelease(followed.Clear);
        subscriptions.Hold<System.Action<UIGameComponent<PathwickToken>>>(
            h => UIGameComponent<PathwickToken>.onRegister += h,
            h => UIGameComponent<PathwickToken>.onRegister -= h,
            view =>
            {
                // The register event is static and can report views from elsewhere; only tokens on
                // this match's board count.
                if (view.Component is { } token && match.Board.GetComponentsInChildren<PathwickToken>().Contains(token))
                {
                    Follow(view);
                }
            });
        foreach (var token in match.Board.GetComponentsInChildren<PathwickToken>())
        {
            // A token without a view yet is passed over here and picked up by the register
            // handler.
            if (UIGameComponent<PathwickToken>.FindReference(token) is { } view)
            {
                Follow(view);
            }
        }
    }
}
