using System;
using System.IO;
using System.Linq;
using Pathwick.Client.Device;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.Tests.Shell.Fakes;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

/// <summary>The real main and match scenes over the scripted server, with the scene manager that switches between them.</summary>
internal sealed class RoomScreen
{
    private const int MostFrames = 50;

    public RoomScreen(TestClient app)
    {
        App = app;
        var device = new FakeDevice();
        Client.Shell.App.Device = new DeviceServices
        {
            NewSocket = (_, _) => throw new InvalidOperationException("The test is the server"),
            Http = new WebGet(TimeSpan.FromSeconds(1)),
            Network = device,
            Files = new DiskFiles(Path.Combine(Path.GetTempPath(), "pathwick-room-unused")),
            SignIn = device,
            VideoAds = device,
            MobileAds = device,
            Store = device,
            Sharing = device,
            Browser = device,
            SiblingApps = device,
            Runtime = device,
        };
        var assets = Stage.Stage.Assets;
        SceneCatalogue.Register(
            Stage.Stage,
            ShellAssets.Read(assets),
            () => MainAreas.Build(assets),
            () => [GameScene.Build(assets, GameScene.ReadDefaultLayout(assets))]);
        Stage.Stage.Attach(new SceneObject(nameof(ManagerScenes), new ManagerScenes()));
        Stage.Frame();
        Client.Shell.App.Controls.Load.State = LoadState.FilesLoaded;
        RunUntilScene(MainScene.Name);

        // No file server answers here, so the notice that files are on their way is closed as a user would close it.
        foreach (var close in Shown(Find("Messages"), "Button"))
        {
            Click(close);
        }

        Stage.Frames(2);
    }

    public TestClient App { get; }

    public TestStage Stage => App.Stage;

    public static ControlsPregame Pregame => Client.Shell.App.Controls.Main.Game.Pregame;

    public string? Scene => Stage.Stage.Scenes.ActiveName;

    public SceneObject Room => Find("PregameRoom");

    /// <summary>The page of the carousel in the middle of its window.</summary>
    public SceneObject CentredPage => Room.FindAllBelow<Tovek.Engine.Layout.CenterSnap>().Single().Current!;

    public void RunUntilScene(string scene)
    {
        for (var frame = 0; frame < MostFrames && Scene != scene; frame++)
        {
            Stage.Frame();
        }

        Assert.Equal(scene, Scene);
        Stage.Frame();
    }

    /// <summary>Delivers server actions and lets the screen follow them.</summary>
    public void Receive(params IAction[] actions)
    {
        App.Receive(actions);
        Stage.Frames(2);
    }

    /// <summary>The first object of that name below the roots, hidden or not.</summary>
    public SceneObject Find(string name, SceneObject? below = null) =>
        (below is null ? Stage.Stage.Roots.SelectMany(root => root.Subtree()) : below.Subtree())
            .FirstOrDefault(node => node.Name == name && !node.IsDoomed)
        ?? throw new InvalidOperationException($"Nothing is named {name}");

    /// <summary>The shown objects of that name below an object, in the order in which they stand.</summary>
    public static SceneObject[] Shown(SceneObject below, string name) =>
        [.. below.Subtree().Where(node => node.Name == name && node.IsActive && !node.IsDoomed)];

    public void Click(SceneObject target)
    {
        Assert.True(target.IsActive, $"{target.Path} is not shown");
        Stage.Click(target);
        Stage.Frame();
    }

    /// <summary>Puts the user's game, still without a match, into the room, as the server does on a join or creation.</summary>
    public Game Open(Game game)
    {
        Pregame.FocusableGames = [game];
        Pregame.FocusedGame = game;
        Stage.Frames(2);
        return game;
    }
}
