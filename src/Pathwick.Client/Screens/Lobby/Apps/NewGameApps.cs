/*
 * Keeps a list owned by the caller filled with the ids of new apps of the chosen states. The list
 * is filled once from the store, and three listeners then adjust it: focusing an app or removing
 * it takes its id out, and adding one puts it in. The show callback runs after the first fill and
 * after each event, even when the list did not change, so it should be cheap and repeatable.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>The ids of the new catalogue apps of one state, kept as apps come, go and are looked at.</summary>
public static class NewGameApps
{
    /// <summary>Fills the list and keeps it, showing it now and at every change.</summary>
    public static void FollowNewGameApps(this Subscriptions subscriptions, GameAppStates states, List<string> newGameApps, Action show)
    {
        var game = App.Controls.Main.Game;
        newGameApps.Clear();
        // Without a store or a record of seen apps, the empty list is shown once and nothing is
        // followed, so it stays empty until the caller binds again.
        if (App.GameAppModel is not { } store || ManagerOldGameApps.Instance is not { } seen)
        {
            show();
            return;
        }

        bool Of(GameApp app) => states switch
        {
            GameAppStates.Released => app.Released,
            GameAppStates.Incoming => !app.Released,
            _ => true,
        };

        newGameApps.AddRange(store.Elements.Where(app => Of(app) && seen.IsNew(app)).Select(app => app.Id));
        subscriptions.Listen(h => game.onSetFocusedGameApp += h, h => game.onSetFocusedGameApp -= h, () =>
        {
            // Focusing counts as looking at the app. The id goes without asking whether the app is
            // still new, so the result does not hang on which listener of the focus runs first.
            if (game.FocusedGameApp is { } focused && Of(focused))
            {
                newGameApps.Remove(focused.Id);
            }

            show();
        });
        subscriptions.Listen<GameApp>(h => store.onAddElement += h, h => store.onAddElement -= h, app =>
        {
            // The check for the id keeps it from standing twice; Remove takes out one copy only,
            // and a second would keep the count too high.
            if (Of(app) && seen.IsNew(app) && !newGameApps.Contains(app.Id))
            {
                newGameApps.Add(app.Id);
            }

            show();
        });
        subscriptions.Listen<GameApp>(h => store.onRemoveElement += h, h => store.onRemoveElement -= h, app =>
        {
            if (Of(app) && seen.IsNew(app))
            {
                newGameApps.Remove(app.Id);
            }

            show();
        });
        // The list outlives the binding, so it is emptied on release and holds no ids that are no
        // longer followed.
        subscriptions.OnRelease(newGameApps.Clear);
        show();
    }
}
