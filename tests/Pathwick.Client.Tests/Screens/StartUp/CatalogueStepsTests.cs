/*
 * Drives the two start-up steps that fetch the game apps and then the items, with the test
 * answering as the server. A test sets the load state first, then calls Start, and then confirms
 * or refuses the requests read back from the client. The load state links the steps: confirming
 * the game apps moves it to GameAppLoaded, and the item request follows from there.
 */
using System;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.Shell.State;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ServerActions.GameAppActions;
using Tovek.Games.Actions.ServerActions.ItemActions;

namespace Pathwick.Client.Tests.Screens.StartUp;

public sealed class CatalogueStepsTests : IDisposable
{
    private readonly TestClient app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_game_apps_and_then_the_items_are_fetched_once_the_version_is_checked()
    {
        App.Controls.Load.State = LoadState.VersionChecked;
        Start();
        var loaded = 0;
        ManagerItems.Instance!.onSetLoaded += () => loaded++;

        app.Confirm(Assert.Single(app.Sent<GetGameAppsAction>()));
        Assert.Equal(LoadState.GameAppLoaded, App.Controls.Load.State);
        app.Confirm(Assert.Single(app.Sent<GetItemsAction>()));

        Assert.Equal((LoadState.ItemsLoaded, 1), (App.Controls.Load.State, loaded));
    }

    [Fact]
    public void A_refused_game_app_catalogue_is_asked_for_again_a_second_later_and_an_item_catalogue_at_once()
    {
        App.Controls.Load.State = LoadState.VersionChecked;
        Start();

        Refuse(app.Sent<GetGameAppsAction>()[0], "Busy");
        // Half a second is too early for the retry; the next 0.6 brings the total to 1.1 and
        // passes the one-second wait.
        app.Stage.Run(0.5);
        Assert.Single(app.Sent<GetGameAppsAction>());
        app.Stage.Run(0.6);
        app.Confirm(app.Sent<GetGameAppsAction>()[1]);
        Refuse(app.Sent<GetItemsAction>()[0], "Busy", "Later");

        // No stage time runs between the refusal and this count, so the second item request must
        // go out at once.
        Assert.Equal(2, app.Sent<GetItemsAction>().Count);
        Assert.Equal(
            ["ManagerGameApp error: Busy", "ManagerItems error: Busy", "ManagerItems error: Later"],
            app.Stage.Log.TakeErrors().Select(line => line.Trim()));
    }

    [Fact]
    public void An_answer_that_comes_after_the_connection_fell_moves_nothing_on()
    {
        App.Controls.Load.State = LoadState.VersionChecked;
        Start();
        var loaded = 0;
        ManagerGameApp.Instance.onSetLoaded += () => loaded++;

        // The state falls while the request is still open, so the confirmation below answers a
        // real request but arrives too late to count.
        App.Controls.Load.State = LoadState.Disconnected;
        app.Confirm(app.Sent<GetGameAppsAction>()[0]);

        Assert.Equal((LoadState.Disconnected, 0), (App.Controls.Load.State, loaded));
        Assert.Empty(app.Sent<GetItemsAction>());
    }

    /// <summary>
    /// Needs the load state to be set beforehand. The single frame lets the attached managers act
    /// on it, after which the first request can be read.
    /// </summary>
    private void Start()
    {
        app.Stage.Stage.Attach(Managers.Template<ManagerGameApp>());
        app.Stage.Stage.Attach(Managers.Template<ManagerItems>());
        app.Stage.Frame();
    }

    /// <summary>
    /// The answer carries the request's own ActionId, which ties it to that request; each code
    /// becomes its own line in the error log.
    /// </summary>
    private void Refuse(Tovek.Games.Actions.ServerAction request, params string[] codes) =>
        app.Receive(ServerResultAction.ErrorResult(request.ActionId, codes));
}
