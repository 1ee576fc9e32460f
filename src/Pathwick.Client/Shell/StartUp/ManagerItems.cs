/*
 * Requests the items once the game apps are loaded, then advances the load state and announces it.
 * Bind follows the game app manager, and a refusal leads back through Step to a new request.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;
using Tovek.Games.Actions.ServerActions.ItemActions;

namespace Pathwick.Client.Shell.StartUp;

/// <summary>Fetches the item catalogue, asking again at once for as long as the server refuses.</summary>
public sealed class ManagerItems : ManagerBehaviour<ManagerItems>
{
    public event Action? onSetLoaded;

    private Action Step => OnlyIn(LoadState.GameAppLoaded, RequestCatalogue);

    protected override void Bind(Subscriptions subscriptions)
    {
        var apps = ManagerGameApp.Instance;
        subscriptions.Follow(h => apps.onSetLoaded += h, h => apps.onSetLoaded -= h, Step);
    }

    private void RequestCatalogue()
    {
        Log.Info("ManagerItems: Starting getting items");
        App.RequiredClient.RequestAction(new GetItemsAction(), OnLoaded, OnRefused);
    }

    private void OnLoaded()
    {
        // Set before the event, because the persistent data step listening to it is bound to
        // ItemsLoaded.
        LoadState = LoadState.ItemsLoaded;
        Log.Info("ManagerItems: Starting items loaded");
        onSetLoaded?.Invoke();
    }

    private void OnRefused(IReadOnlyList<string> codes)
    {
        LogErrors("ManagerItems error: ", codes);
        // Going through Step rather than RequestCatalogue ties the retry to GameAppLoaded.
        Step();
    }
}
