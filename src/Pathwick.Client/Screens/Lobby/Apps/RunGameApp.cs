using System;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Starts its app, or opens the app's page in the store when it cannot be started.</summary>
/// <remarks>The bundle identifier from the server only looks the app up and is escaped in the store's address; an app without one opens nothing.</remarks>
public sealed class RunGameApp : UIGameApp, IClickListener
{
    public void OnClicked()
    {
        if (GameApp is not { } app)
        {
            return;
        }

        Log.Info("Launching app " + app.Id);
        if (app.GetBundleId(Platform.Android) is not { Length: > 0 } bundleId || Launch(bundleId))
        {
            return;
        }

        App.Device.Browser.Open(App.Settings.StorePageOf(bundleId));
    }

    private static bool Launch(string bundleId)
    {
        try
        {
            return App.Device.SiblingApps.TryLaunch(bundleId);
        }
        catch (InvalidOperationException failure)
        {
            Log.Info("Application not launched:\n" + failure.Message);
            return false;
        }
    }
}
