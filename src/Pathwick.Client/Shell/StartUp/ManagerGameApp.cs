using System;
using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;
using Tovek.Games.Actions.ServerActions.GameAppActions;
using Tovek.Games.Data;

namespace Pathwick.Client.Shell.StartUp;

/// <summary>Fetches the catalogue of the platform's game apps, and knows which of them are on this device.</summary>
public sealed class ManagerGameApp : ManagerBehaviour<ManagerGameApp>
{
    private const double RetrySeconds = 1;

    public event Action? onSetLoaded;

    /// <summary>The instance, which is created when there is none.</summary>
    public static new ManagerGameApp Instance =>
        SingleInstance<ManagerGameApp>.Instance ?? Stage.Attach(Managers.Template<ManagerGameApp>()).Require<ManagerGameApp>();

    private Action Step => OnlyIn(LoadState.VersionChecked, RequestCatalogue);

    protected override void Bind(Subscriptions subscriptions)
    {
        var version = ManagerClientVersion.Instance;
        subscriptions.Follow(h => version?.onVersionChecked += h, h => version?.onVersionChecked -= h, Step);
    }

    /// <summary>Whether a catalogue app is on this device. Its bundle identifier serves only to look it up.</summary>
    public static bool IsGameInstalled(GameApp app)
    {
        if (app.GetBundleId(Platform.Android) is not { Length: > 0 } bundleId)
        {
            return false;
        }

        try
        {
            return App.Device.SiblingApps.IsInstalled(bundleId);
        }
        catch (Exception failure)
        {
            Log.Info("Application not installed:\n" + failure.Message);
            return false;
        }
    }

    private void RequestCatalogue()
    {
        // A retry that was still waiting when the connection fell must not ask the next server a second time.
        CancelCalls();
        App.RequiredClient.RequestAction(new GetGameAppsAction(), OnlyIn(LoadState.VersionChecked, OnLoaded), OnRefused);
    }

    private void OnLoaded()
    {
        LoadState = LoadState.GameAppLoaded;
        onSetLoaded?.Invoke();
    }

    private void OnRefused(IReadOnlyList<string> codes)
    {
        LogErrors("ManagerGameApp error: ", codes);
        After(RetrySeconds, Step);
    }
}
