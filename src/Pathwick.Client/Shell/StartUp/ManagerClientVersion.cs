/*
 * Asks the server whether it accepts this build's version and turns the answer into a load state.
 * Bind starts the check, OnAccepted moves on and wakes the next step, and OnRefused ends in
 * LowVersion.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Actions.ServerActions.ValidationActions;

namespace Pathwick.Client.Shell.StartUp;

/// <summary>Asks a newly connected server whether this build is recent enough.</summary>
public sealed class ManagerClientVersion : ManagerBehaviour<ManagerClientVersion>
{
    public event Action? onVersionChecked;

    protected override void Bind(Subscriptions subscriptions)
    {
        var step = OnlyIn(LoadState.Connected, CheckVersion);
        if (ManagerSocket.Instance is { } socket)
        {
            subscriptions.Listen(h => socket.onConnected += h, h => socket.onConnected -= h, step);
        }

        // A socket that connected before the subscription will not raise the event for it, so the
        // step is also tried once now.
        step();
    }

    private void CheckVersion() => App.RequiredClient.RequestAction(
        new ValidateClientVersionAction(App.Settings.ClientVersion),
        OnlyIn(LoadState.Connected, OnAccepted),
        OnRefused);

    private void OnAccepted()
    {
        LoadState = LoadState.VersionChecked;
        onVersionChecked?.Invoke();
    }

    private static void OnRefused(IReadOnlyList<string> codes)
    {
        // A late refusal must not overwrite a state reached since, such as Disconnected.
        if (LoadState == LoadState.Connected)
        {
            LoadState = LoadState.LowVersion;
        }
    }
}
