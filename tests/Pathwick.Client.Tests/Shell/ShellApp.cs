using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.Tests.Shell.Server;
using Tovek.Engine.Scenes;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Shell;

/// <summary>The whole app without a window, against the scripted server, with its files in a folder of its own.</summary>
public sealed class ShellApp : IAsyncDisposable
{
    // Only a failing test waits this long; on a loaded machine a start-up or a loopback answer may take seconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(1);

    private ShellApp(ScriptedServer server, ThrowAwayAuthority authority, string dataFolder)
    {
        (Server, Authority, DataFolder) = (server, authority, dataFolder);
    }

    public ScriptedServer Server { get; }

    public ThrowAwayAuthority Authority { get; }

    public string DataFolder { get; }

    public FakeDevice Device { get; } = new();

    public TestStage Test { get; private set; } = null!;

    public Stage Stage => Test.Stage;

    public static LoadState State => App.Controls.Load.State;

    public string? Scene => Stage.Scenes.ActiveName;

    /// <summary>The settings of a run: the server's addresses, its authority pinned, test cipher values.</summary>
    public AppSettings Settings => TestSettings.In(DataFolder) with
    {
        GameServerAddress = Server.SecureSocket.AbsoluteUri,
        MaintenanceAddress = Server.Maintenance.AbsoluteUri,
        AuthorityCertificate = Convert.ToBase64String(Authority.Der),
    };

    public static async Task<ShellApp> StartAsync(Func<ShellApp, AppSettings>? settings = null, string? dataFolder = null)
    {
        var authority = new ThrowAwayAuthority();
        var server = await ScriptedServer.StartAsync(authority.Issue());
        var app = new ShellApp(server, authority, dataFolder ?? Directory.CreateTempSubdirectory("pathwick-").FullName);
        app.Launch(settings?.Invoke(app) ?? app.Settings);
        return app;
    }

    /// <summary>Ends the process of the app and starts it anew over the same files, as a second start of the app does.</summary>
    public void Restart(AppSettings? settings = null)
    {
        Close();
        Launch(settings ?? Settings);
    }

    /// <summary>Runs frames until the condition holds, moving the app's clock by at most a millisecond a frame.</summary>
    /// <remarks>
    /// The app's clock never runs ahead of the wall clock, so a server that answers in time is never late in the app's
    /// eyes: on a loaded machine a few hundred thousand quick frames would otherwise let the lag notice, the lost
    /// connection or the keep-alive fire while a real answer is still on its way.
    /// </remarks>
    public void RunUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        var played = TimeSpan.Zero;
        while (!condition())
        {
            var elapsed = watch.Elapsed;
            if (elapsed > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}; the load state is {State}, the scene {Scene}");
            }

            var step = Min(Step, elapsed - played);
            if (step > TimeSpan.Zero)
            {
                Test.Frame(step.TotalSeconds);
                played += step;
            }

            Thread.Yield();
        }
    }

    public void RunUntil(LoadState state) => RunUntil(() => State == state, state.ToString());

    /// <summary>Runs to the main screen, with every start-up step behind.</summary>
    public void RunToMain() => RunUntil(() => Scene == "1_Main" && State >= LoadState.FilesLoaded, "the main screen");

    /// <summary>Clicks the retry of the failure pop-up that is shown, and lets the pause before the next connection pass.</summary>
    public void Retry()
    {
        var popup = new[] { "Screen/Disconnection", "Screen/ServerMaintenance" }.Single(IsShown);
        Click(popup + "/Panel/Body/Retry");
        Test.Frame(3.1);
    }

    public SceneObject Find(string path) =>
        Stage.Roots.SelectMany(root => root.FindAllBelow<SceneBehaviour>(true)).Select(part => part.Node).Distinct()
            .FirstOrDefault(node => node.Path.EndsWith(path, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"Nothing is at {path}");

    public bool IsShown(string path) => Find(path).IsActive;

    /// <summary>Tells every component of the object that it was clicked, as the pointer does.</summary>
    public void Click(string path)
    {
        foreach (var listener in Find(path).Components.OfType<Tovek.Engine.Input.IClickListener>().ToList())
        {
            listener.OnClicked();
        }
    }

    public async ValueTask DisposeAsync()
    {
        Close();
        await Server.DisposeAsync();
        Authority.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private void Launch(AppSettings settings)
    {
        App.Reset();
        ClientModule.Register();
        Test = new TestStage();
        App.Settings = settings;
        App.Device = Device.Services(new DiskFiles(DataFolder)) with
        {
            NewSocket = (address, authority) => new WebSocket(address, authority),
            Http = new WebGet(Patience),
        };
        SceneCatalogue.Register(Stage, ShellAssets.Read(Stage.Assets));
        Stage.Scenes.Load(LoadScene.Name);
        Test.Frame();
    }

    private void Close()
    {
        if (Test is not null)
        {
            App.Client?.Server.Send([]);
            Test.Log.TakeErrors();
            Test.Dispose();
            App.Reset();
        }
    }
}
