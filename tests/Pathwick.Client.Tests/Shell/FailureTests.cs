/*
 * Drives the whole client against a scripted server to check what it shows when a connection, a
 * version check or a login fails, and how it recovers. Each test starts its own ShellApp, runs it
 * to a load state, causes the failure through the server's Script, Drop or CloseAsync, and then
 * runs until the expected state appears. A Script that returns null leaves the request to the
 * start-up's answers, while an empty list leaves it unanswered. The static App holds the client
 * and main-screen state, so tests compare objects taken from it before and after a retry to tell
 * whether they were replaced.
 */
using System;
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using static Pathwick.Client.Tests.Shell.Server.Frames;

namespace Pathwick.Client.Tests.Shell;

public sealed class FailureTests
{
    /// <summary>
    /// The requests at which the connection is cut; each name is matched against ClientFrame.Type,
    /// the part of the type name after the last dot.
    /// </summary>
    public static TheoryData<string> Requests() =>
    [
        "ValidateClientVersionAction", "GetGameAppsAction", "GetItemsAction", "GetWordsAction", "AutoRegisterAction", "AutoLoginAction",
    ];

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_connection_dropped_at_any_step_shows_the_retry_which_starts_again_with_a_fresh_client(string request)
    {
        await using var app = await ShellApp.StartAsync();
        // Lives outside the script so that only the first matching request is cut. After the retry
        // the same request arrives again and must pass, or the app would never reach the main
        // screen.
        var dropped = false;
        app.Server.Script = frame =>
        {
            if (frame.Type != request || dropped)
            {
                return null;
            }

            dropped = true;
            app.Server.Drop();
            // An empty list, unlike null, keeps the server from falling back to its start-up
            // answer.
            return [];
        };

        app.RunUntil(LoadState.Disconnected);
        Assert.True(app.IsShown("Screen/Disconnection"));
        Assert.False(app.IsShown("Screen/ServerMaintenance"));
        // Taken before the retry, because App.Client is static and would afterwards give only the
        // new one.
        var firstClient = App.Client;

        app.Retry();
        app.RunToMain();

        Assert.NotSame(firstClient, App.Client);
        // Counts accepted sockets: one for the dropped attempt and one for the retry, so any
        // further reconnection would fail here.
        Assert.Equal(2, app.Server.Connections);
        Assert.False(app.IsShown("Screen/Disconnection"));
    }

    [Fact]
    public async Task A_connection_dropped_on_the_main_screen_shows_the_retry_there_and_the_retry_returns_to_the_load_scene()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        // Kept to prove that the retry rebuilds the main screen's state instead of reusing what
        // the lost connection had filled.
        var mainState = App.Controls.Main;

        app.Server.Drop();
        app.RunUntil(LoadState.Disconnected);
        // The pop-up appears over the main scene; the load scene is expected only after the retry.
        Assert.Equal("1_Main", app.Scene);
        Assert.True(app.IsShown("Screen/Disconnection"));

        app.Retry();
        app.RunUntil(() => app.Scene == "0_Load", "the load scene");
        Assert.NotSame(mainState, App.Controls.Main);
        // Reaching the main screen again shows that the new state can be filled from a second
        // start-up.
        app.RunToMain();
    }

    [Fact]
    public async Task The_connection_error_is_titled_by_the_first_line_of_its_word_in_the_language_chosen()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        App.Controls.Main.User.Settings.SelectedLanguage = LanguageCode.ES;

        app.Server.Drop();
        app.RunUntil(LoadState.Disconnected);
        // Both labels are looked up once, before the language changes again, so the English checks
        // below also prove that labels already on screen follow the setting.
        var (title, text) = (Label(app, "Heading"), Label(app, "Text"));
        Assert.Equal("Error de conexión", title.Text);
        Assert.StartsWith("No se ha podido conectar", text.Text, StringComparison.Ordinal);

        App.Controls.Main.User.Settings.SelectedLanguage = LanguageCode.EN;
        // The heading is compared as text and font together, so the first line must be shown in
        // bold as well as in the right language.
        Assert.Equal(("Connection error", Typography.Bold), (title.Text, title.Font));
        Assert.Equal("Could not connect to the server. Check your Internet connection and try again.", text.Text);
    }

    /// <summary>
    /// Finds a label by its name inside the disconnection pop-up's body, which holds both the
    /// heading and the text.
    /// </summary>
    private static UILabelExtended Label(ShellApp app, string name) => app.Find("Screen/Disconnection/Panel/Body/" + name).Require<UILabelExtended>();

    [Fact]
    public async Task The_exit_question_over_the_retry_dims_the_retry_as_the_retry_dims_the_screen()
    {
        await using var app = await ShellApp.StartAsync();
        app.Server.Script = frame => frame.Type == "GetItemsAction" ? Dropped() : null;
        app.RunUntil(LoadState.Disconnected);
        app.Test.Run(1);

        app.Stage.Input.PressBack();
        app.Test.Run(1);

        Assert.True(app.IsShown("Screen/ExitApplication"));
        var lower = app.Find("Screen/Disconnection");
        var (lowerDim, upperDim) = (app.Find("Screen/Disconnection/Dim").Require<Sprite>(), app.Find("Screen/ExitApplication/Dim").Require<Sprite>());
        var compositor = app.Stage.Compositor;
        // Checks the retry pop-up and what lies below it widget by widget: a lower rank is drawn
        // earlier, so each must rank under the upper dim and lie wholly inside its rectangle to be
        // darkened.
        Assert.All(lower.FindAllBelow<Widget>(), widget =>
        {
            Assert.True(compositor.RankOf(widget) < compositor.RankOf(upperDim), $"{widget.Node.Path} is drawn over the dim of the pop-up above it");
            Assert.True(upperDim.WorldRect.Contains(widget.WorldRect), $"{widget.Node.Path} reaches beyond the dim of the pop-up above it");
        });
        // The question's own panel must rank above its dim, or it would be darkened together with
        // the pop-up beneath.
        Assert.True(compositor.RankOf(upperDim) < compositor.RankOf(app.Find("Screen/ExitApplication/Panel").Require<Widget>()));
        // The effective darkness is the drawn alpha times the colour's alpha, so the two dims may
        // split it differently; the products must agree to three decimals.
        Assert.Equal(lowerDim.DrawnAlpha * lowerDim.Color.A, upperDim.DrawnAlpha * upperDim.Color.A, 3);

        string[] Dropped()
        {
            app.Server.Drop();
            return [];
        }
    }

    /// <summary>
    /// Pairs a status page body with the state expected after a close: the first body names
    /// localhost, the second names no host.
    /// </summary>
    public static TheoryData<string, LoadState> Closings() => new()
    {
        { "Down for maintenance of localhost", LoadState.Maintenance },
        { "All is well", LoadState.Disconnected },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public async Task A_server_that_closes_the_connection_means_maintenance_only_when_the_status_page_names_its_host(
        string status, LoadState expected)
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        // Set before the close, so that the page already has this body when the client reads it in
        // response.
        app.Server.MaintenanceBody = status;

        await app.Server.CloseAsync();
        app.RunUntil(expected);

        // Exactly one of the two pop-ups may be shown: each check compares its visibility with the
        // expected state, so the wrong one showing fails too.
        Assert.Equal(expected == LoadState.Maintenance, app.IsShown("Screen/ServerMaintenance"));
        Assert.Equal(expected == LoadState.Disconnected, app.IsShown("Screen/Disconnection"));
        app.Retry();
        app.RunToMain();
    }

    [Fact]
    public async Task An_unreachable_status_page_means_maintenance()
    {
        // Replaces only the maintenance address and keeps the other settings, so the game server
        // stays reachable while the status page is not.
        await using var app = await ShellApp.StartAsync(app => app.Settings with { MaintenanceAddress = "http://127.0.0.1:9/status" });
        app.RunToMain();

        await app.Server.CloseAsync();
        app.RunUntil(LoadState.Maintenance);

        // Only the start of the line is compared, up to the address, so the rest of the message
        // may vary.
        Assert.Contains(app.Test.Log.TakeErrors(), line => line.StartsWith("Error accesing http://127.0.0.1:9/status", System.StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_refused_version_asks_for_an_update_that_opens_the_store_page()
    {
        await using var app = await ShellApp.StartAsync();
        // The error carries the request's own ActionId, which ties the refusal to that request.
        app.Server.Script = frame => frame.Type == "ValidateClientVersionAction" ? [Error(frame.ActionId, "LowVersion")] : null;

        app.RunUntil(LoadState.LowVersion);
        Assert.True(app.IsShown("Screen/Update"));
        app.Click("Screen/Update/Panel/Body/Accept");

        // The fake browser only records addresses, so this proves that one page was opened and
        // nothing else was opened or shared.
        Assert.Equal(["https://store.example/store/apps/details?id=com.tovek.pathwick"], app.Device.Opened);
    }

    [Fact]
    public async Task A_refused_automatic_login_offers_the_retry_and_keeps_the_stored_account()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        // The script reads this variable at each request, so clearing it later lets the login
        // through without replacing the script.
        var refuse = true;
        app.Server.Script = frame => frame.Type == "AutoLoginAction" && refuse ? [Error(frame.ActionId, "LockedAccount")] : null;

        // The first run registered and stored an account, so the restarted app logs in with it,
        // and that login is refused.
        app.Restart();
        app.RunUntil(LoadState.Disconnected);
        Assert.Contains("AutoLoginError: LockedAccount", app.Test.Log.TakeErrors());

        refuse = false;
        app.Retry();
        app.RunToMain();
        // Received spans every connection to this server, so a single registration over the first
        // run, the restart and the retry proves that the stored account was not discarded for a
        // new one.
        Assert.Single(app.Server.Received, frame => frame.Type == "AutoRegisterAction");
    }
}
