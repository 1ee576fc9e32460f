using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>
/// Remembers which catalogue apps the user has looked at, released and coming ones apart, so that the others can be marked new.
/// The lists live in the settings shared by the maker's apps on this device.
/// </summary>
/// <remarks>It must be created before the new marks, so that a focused app is seen before its mark looks again.</remarks>
public sealed class ManagerOldGameApps : SingleInstance<ManagerOldGameApps>
{
    public const string OLD_RELEASED_GAMEAPPS_KEY = "ContolsGame_OldGameApps";
    public const string OLD_INCOMING_GAMEAPPS_KEY = "ContolsGame_OldIncomingGameApps";

    private List<string> oldReleasedGameApps = [];
    private List<string> oldIncomingGameApps = [];

    // The main screen opens only after the local files have been read.
    private static (Prefs Map, SharedSettingsStore Store) Shared => App.Controls.SharedSettings is var store && store.SharedSettings is { } map
        ? (map, store)
        : throw new InvalidOperationException("The shared settings have not been read");

    public bool IsNew(GameApp app) =>
        !ControlsGame.IsSelfGameApp(app) && !(app.Released ? oldReleasedGameApps : oldIncomingGameApps).Contains(app.Id);

    /// <summary>Records an app as seen in its present state: an app seen while coming is new again once released.</summary>
    public void SetOldGameApp(GameApp app)
    {
        var key = app.Released ? OLD_RELEASED_GAMEAPPS_KEY : OLD_INCOMING_GAMEAPPS_KEY;
        var seen = Read(key) ?? [];
        seen.Add(app.Id);
        if (app.Released)
        {
            oldReleasedGameApps = seen;
        }
        else
        {
            oldIncomingGameApps = seen;
        }

        Store(key, seen);
    }

    protected override void OnRegistered()
    {
        oldReleasedGameApps = Load(OLD_RELEASED_GAMEAPPS_KEY, released: true);
        oldIncomingGameApps = Load(OLD_INCOMING_GAMEAPPS_KEY, released: false);
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var game = App.Controls.Main.Game;
        subscriptions.Listen(h => game.onSetFocusedGameApp += h, h => game.onSetFocusedGameApp -= h, () =>
        {
            if (game.FocusedGameApp is { } app && IsNew(app))
            {
                SetOldGameApp(app);
            }
        });
    }

    /// <summary>Keeps the seen ids of the apps that are still in the catalogue in that state; on a first run, every such app counts as seen.</summary>
    private static List<string> Load(string key, bool released)
    {
        var apps = App.GameAppModel?.Elements.Where(app => app.Released == released).ToList() ?? [];
        var seen = Read(key) is { } stored
            ? stored.Where(id => apps.Exists(app => app.Id == id)).ToList()
            : apps.ConvertAll(app => app.Id);
        Store(key, seen);
        return seen;
    }

    private static List<string>? Read(string key) => Shared.Map.GetObject<List<string>>(key) is { } stored ? [.. stored] : null;

    private static void Store(string key, List<string> seen)
    {
        var shared = Shared;
        shared.Map.SetObject(key, new List<string>(seen));
        shared.Store.SaveSharedSettings();
    }
}
