using System;
using System.Collections.Generic;
using System.Runtime;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.LayoutFiles;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Items;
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
        subscriptions.Listen<string>(h => Stage.Scenes.Changing += h, h => Stage.Scenes.Changing -= h, OnSceneChanging);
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

    // The new scene is built while the one before it still stands, so the garbage that the one before has made is swept
    // first rather than kept on top of both.
    private static void OnSceneChanging(string scene) => Sweep();

    private static void OnSceneLoaded(string scene)
    {
        // A question to exit belongs to the screen that asked it: a scene without it, such as the match, would otherwise
        // quit at the next back key without asking.
        App.Controls.ApplicationStatus.ExitRequested = false;

        // What the scene before left behind, and what building this one made, is swept away while the screen changes
        // anyway, so that no collection of it falls into a frame of the scene that follows.
        Sweep();
    }

    // The heap of large objects, where pictures decoded whole lie, is packed too, and the memory that the sweep frees
    // goes back to the system.
    private static void Sweep()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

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

    private IEnumerable<Wait> LoadSceneRoutine(string scene)
    {
        var load = Stage.Scenes.Load(scene, held: true);
        var board = scene == GameScene ? DecodeBoardAhead() : null;
        try
        {
            while (load.Progress < SceneLoad.ReadyProgress)
            {
                // A later load has taken this one's place.
                if (Stage.Scenes.LoadingName != scene)
                {
                    yield break;
                }

                yield return Wait.Frame;
            }

            load.Allow();

            // The scene is built at the beginning of the next frame.
            yield return Wait.Frame;
        }
        finally
        {
            if (board is not null)
            {
                ManagerDownloads.Instance?.ForgetDecodedAhead(board);
            }
        }
    }

    // The picture of the client's board design is the largest that the match draws. Decoded on a worker while the scene is
    // on its way and being built, it is most often ready by the time that the board asks for it.
    private static WebFile? DecodeBoardAhead()
    {
        if (JsonDecrypter.SelectedItem(UIBoardGenerator.ItemType)?.GetFile(ItemFileType.Atlas) is not { } file ||
            ManagerDownloads.Instance is not { } downloads)
        {
            return null;
        }

        downloads.DecodeAhead(file);
        return file;
    }
}
