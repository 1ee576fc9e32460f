using System;
using Pathwick.Client.Shell;
using Pathwick.DevTools.FakeServer;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using Random = Tovek.Games.Data.Games.Random;

namespace Pathwick.DevTools.Tests;

/// <summary>The fake server on a window-less stage whose clock moves by hand, with the basic model delivered.</summary>
internal sealed class OfflineServer : IDisposable
{
    static OfflineServer() => DevToolsModule.Register();

    public OfflineServer(int seed = 1, ManagerTest.Confirmation answers = ManagerTest.Confirmation.Confirm, bool basic = true)
    {
        App.Reset();
        ManagerTest.ResetStatics();
        ManagerTest.random = new Random(seed);
        ManagerTest.confirmActions = answers;
        Test = new TestStage(seed);
        Harness = new ManagerTest();
        Test.Stage.Attach(new SceneObject(nameof(ManagerTest), Harness));
        if (basic)
        {
            Harness.SetBasicTestModel();
            Test.Frame();
        }
    }

    public TestStage Test { get; }

    public ManagerTest Harness { get; }

    /// <summary>Sets up "Game test" and plays it in long frames until it is over or the time is up.</summary>
    public Game PlayMatch(GameSettings settings, bool spectator, double maxSeconds = 3600)
    {
        Harness.testSettings = settings;
        Harness.spectator = spectator;
        Harness.SetGameTestModel();
        var game = App.Game!;
        for (var elapsed = 0.0; elapsed < maxSeconds && game.State is GameState.Running or GameState.VotingCancelation;)
        {
            Test.Frame(0.25);
            elapsed += 0.25;
        }

        Run(1);
        return game;
    }

    public void Run(double seconds) => Test.Run(seconds);

    public void Dispose()
    {
        try
        {
            Test.Dispose();
        }
        finally
        {
            App.Reset();
            ManagerTest.ResetStatics();
        }
    }
}
