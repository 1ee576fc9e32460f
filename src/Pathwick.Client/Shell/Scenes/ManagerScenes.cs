using System;
using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Shell.Scenes;

/// <summary>Opens the load, main or game scene as the load state and the user's game require.</summary>
public sealed class ManagerScenes : ManagerBehaviour<ManagerScenes>
{
    public string LoadScene = "0_Load";
    public string MainScene = "1_Main";
    public string GameScene = "2_Game";

    private Subscriptions followed = new();
    private Subscriptions? gameFollowed;
    private IUser? user;
    private Game? game;

    /// <summary>The scene that is shown, or the one that is on its way.</summary>
    private static string? ActiveScene => Stage.Scenes.LoadingName ?? Stage.Scenes.ActiveName;

    protected override void OnRegistered()
    {
        App.Device.Runtime.RunInBackground = true;
        App.Device.Runtime.KeepScreenAwake = true;
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var load = App.Controls.Load;
        subscriptions.Follow(h => load.onSetState += h, h => load.onSetState -= h, OnSetState);
        subscriptions.Listen<string>(h => Stage.Scenes.Loaded += h, h => Stage.Scenes.Loaded -= h, OnSceneLoaded);
        subscriptions.OnRelease(Forget);
    }

    private void OnSetState()
    {
        switch (LoadState)
        {
            case LoadState.Initial:
                Forget();
                if (ActiveScene != LoadScene)
                {
                    App.Controls.ResetMainControls();
                    Load(LoadScene);
                }

                break;
            case LoadState.FilesLoaded:
                Forget();
                user = App.User;
                if (user?.Get<UserGame>() is { } record)
                {
                    followed.Listen(h => record.onSetGame += h, h => record.onSetGame -= h, OnSetGame);
                }

                OnSetGame();
                break;
        }
    }

    // What the scene before left behind, and what building this one made, is swept away while the screen changes anyway,
    // so that no collection of it falls into a frame of the scene that follows.
    private static void OnSceneLoaded(string scene) => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    private void Forget()
    {
        followed.Dispose();
        followed = new Subscriptions();
        FollowGame(null);
        user = null;
    }

    // Each merge of the record raises its event again; the game that is already followed keeps its one handler.
    private void OnSetGame()
    {
        if (App.Game is { } current)
        {
            FollowGame(current);
            OnSetData();
        }
        else
        {
            FollowGame(null);
            if (ActiveScene != MainScene)
            {
                Load(MainScene);
            }
        }
    }

    private void FollowGame(Game? next)
    {
        if (next == game && (next is null || gameFollowed is not null))
        {
            return;
        }

        gameFollowed?.Dispose();
        gameFollowed = null;
        game = next;
        if (next is not null)
        {
            gameFollowed = new Subscriptions();
            gameFollowed.Listen(h => next.onSetData += h, h => next.onSetData -= h, OnSetData);
        }
    }

    private void OnSetData()
    {
        if (game is null)
        {
            return;
        }

        if (game.Data is null)
        {
            if (ActiveScene != MainScene)
            {
                Load(MainScene);
            }

            var pregame = App.Controls.Main.Game.Pregame;
            if (pregame.FocusedGame != game)
            {
                pregame.FocusableGames = [game];
                pregame.FocusedGame = game;
            }
        }
        else if (ActiveScene != GameScene)
        {
            App.Controls.Main.Game.ResetInGame();
            App.Controls.Main.Game.ResetPostGame();
            Load(GameScene);
        }
    }

    private void Load(string scene) => Run(LoadSceneRoutine(scene));

    private static IEnumerable<Wait> LoadSceneRoutine(string scene)
    {
        var load = Stage.Scenes.Load(scene, held: true);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            yield return Wait.Frame;
        }

        load.Allow();
    }
}
