using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Lobby;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.Tests.Shell.Fakes;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

/// <summary>The real main scene with the game side, and the match scene, over the scripted server, with the scene manager that
/// switches between them.</summary>
internal sealed class RoomScreen
{
    private const int MostFrames = 50;

    public RoomScreen(TestClient app)
    {
        App = app;
        ((User)app.User(1)).AddData(new UserFriendships());

        // The main screen opens only once the local files have been read.
        Client.Shell.App.Controls.SharedSettings.Load(new Prefs(), () => { });
        var device = new FakeDevice();
        Client.Shell.App.Device = device.Services(new DiskFiles(Path.Combine(Path.GetTempPath(), "pathwick-room-unused"))) with
        {
            Http = new WebGet(TimeSpan.FromSeconds(1)),
        };
        App.WithEveryOwnRecord();
        var assets = Stage.Stage.Assets;
        SceneCatalogue.Register(
            Stage.Stage,
            ShellAssets.Read(assets),
            () => new Dictionary<MainSection, MainArea> { [MainSection.Game] = LobbyArea.Build(assets) },
            () => [GameScene.Build(assets, GameScene.ReadDefaultLayout(assets))]);
        Stage.Stage.Attach(new SceneObject(nameof(ManagerScenes), new ManagerScenes()));
        Stage.Frame();
        Client.Shell.App.Controls.Load.State = LoadState.FilesLoaded;
        RunUntilScene(MainScene.Name);

        // The other items' files are in too, so no message about them waits in front of the screen.
        Client.Shell.App.Controls.Load.State = LoadState.SecondaryFilesLoaded;
        Stage.Run(1);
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
