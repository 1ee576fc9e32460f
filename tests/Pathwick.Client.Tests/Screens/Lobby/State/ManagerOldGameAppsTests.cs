/*
 * Tests which apps of the catalogue are marked as new for the user. The manager keeps two stored
 * lists of seen ids, one for released apps and one for coming ones, and an app is new while its id
 * is missing from the list that fits its release date. It sets the lists up when it is attached,
 * so a test fills the catalogue and the stored lists first and calls Start last. After that,
 * focusing an app in the lobby or calling SetOldGameApp marks it as seen.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Timers;

namespace Pathwick.Client.Tests.Screens.Lobby.State;

public sealed class ManagerOldGameAppsTests : IDisposable
{
    private const string Released = ManagerOldGameApps.OLD_RELEASED_GAMEAPPS_KEY;
    private const string Incoming = ManagerOldGameApps.OLD_INCOMING_GAMEAPPS_KEY;

    private readonly TestClient app = new();
    private readonly Prefs shared = new();
    private int saves;

    /// <summary>
    /// Puts empty preferences behind the shared settings and counts the saves. The client field is
    /// initialised before this body runs, so App.Controls is ready.
    /// </summary>
    public ManagerOldGameAppsTests() => App.Controls.SharedSettings.Load(shared, () => saves++);

    /// <summary>
    /// Taken from the clock of ManagerTimers and not from the system, so release dates are set
    /// against the same time as the timers.
    /// </summary>
    private static DateTime Now => ManagerTimers.Clock.GetUtcNow().LocalDateTime;

    public void Dispose() => app.Dispose();

    [Fact]
    public void On_a_first_run_every_app_of_the_catalogue_counts_as_seen()
    {
        var apps = Catalogue("Cards", "Dice", "Pathwick", "Soon!");

        var manager = Start();

        // No list is stored yet, so the whole catalogue is taken as seen, split by release date.
        // The app itself is included here.
        Assert.Equal(["Cards", "Dice", "Pathwick"], shared.GetObject<List<string>>(Released));
        Assert.Equal(["Soon!"], shared.GetObject<List<string>>(Incoming));
        Assert.All(apps, catalogueApp => Assert.False(manager.IsNew(catalogueApp)));
    }

    [Fact]
    public void A_stored_list_loses_the_apps_that_left_the_catalogue_and_the_others_are_new()
    {
        var apps = Catalogue("Cards", "Dice");
        // Gone is no longer in the catalogue and must be dropped; Dice is in the catalogue but not
        // in the list and therefore counts as new.
        shared.SetObject(Released, new List<string> { "Gone", "Cards" });

        var manager = Start();

        Assert.Equal(["Cards"], shared.GetObject<List<string>>(Released));
        Assert.Equal((false, true), (manager.IsNew(apps[0]), manager.IsNew(apps[1])));
    }

    [Fact]
    public void Focusing_a_new_app_records_it_once_and_the_app_itself_is_never_recorded()
    {
        var apps = Catalogue("Cards", "Pathwick");
        // An empty list is not the same as a missing one: a missing list would count as a first
        // run and mark every app as seen.
        shared.SetObject(Released, new List<string>());
        var manager = Start();
        // Start may already have saved while setting up the lists, so the count begins here.
        saves = 0;
        var game = App.Controls.Main.Game;

        // The app itself is focused first and leaves no trace. Of the two assignments of Cards
        // just one is recorded, which makes one save in all.
        game.FocusedGameApp = apps[1];
        game.FocusedGameApp = apps[0];
        game.FocusedGameApp = apps[0];

        Assert.Equal(["Cards"], shared.GetObject<List<string>>(Released));
        Assert.Equal(1, saves);
        Assert.False(manager.IsNew(apps[0]));
    }

    [Fact]
    public void An_app_seen_while_coming_is_new_again_once_released()
    {
        var coming = Catalogue("Soon!")[0];
        shared.SetObject(Incoming, new List<string>());
        var manager = Start();

        manager.SetOldGameApp(coming);
        Assert.False(manager.IsNew(coming));
        // Moves the app over to the released side. Its id is in the list of coming apps alone, so
        // it is new once more.
        coming.ReleaseDate = Now.AddYears(-1);

        Assert.True(manager.IsNew(coming));
    }

    // Ids that end in "!" are of apps that are not released yet.
    private List<GameApp> Catalogue(params string[] ids)
    {
        var apps = new List<GameApp>();
        foreach (var id in ids)
        {
            // The mark stays in the id and is cut from the bundle: "Soon!" is released a year from
            // now and has the bundle com.maker.soon. "Pathwick" gets com.maker.pathwick, so it has
            // to be recognised as the app itself by its id.
            var catalogueApp = new GameApp { Id = id, ReleaseDate = Now.AddYears(id.EndsWith('!') ? 1 : -1) };
            catalogueApp.SetBundleId(Platform.Android, $"com.maker.{id.TrimEnd('!').ToLowerInvariant()}");
            app.Models.Get<GameAppModel>().Add(catalogueApp);
            apps.Add(catalogueApp);
        }

        return apps;
    }

    /// <summary>
    /// Attaching is what starts the manager, so whatever it should find has to be in place before
    /// this call.
    /// </summary>
    private ManagerOldGameApps Start()
    {
        var manager = new ManagerOldGameApps();
        app.Stage.Attach(new SceneObject("ManagerOldGameApps", manager));
        return manager;
    }
}
