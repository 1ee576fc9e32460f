using System;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Random = Tovek.Games.Data.Games.Random;

namespace Pathwick.DevTools.FakeServer;

/// <summary>Stands in for the game server: answers the client's requests and delivers a generated model and matches.</summary>
/// <remarks>
/// Everything reaches the client as the text of a server message, so its stores only ever hold copies; what the harness
/// needs of the client's model afterwards it looks up there by id.
/// </remarks>
public sealed partial class ManagerTest : SceneBehaviour
{
    public const string LoadScene = "0_Load";

    /// <summary>How requests are answered, for the whole process; the bot driver reads it too.</summary>
    public static Confirmation confirmActions;

    /// <summary>The harness's generator, of which every draw of the generated model is made.</summary>
    public static Random random = new();

    public TestType testType;

    /// <summary>How long delayed deliveries wait, in seconds.</summary>
    public float serverDelay = 0.1f;

    public bool delayInActions;

    public int userId;

    public int gameId;

    /// <summary>The settings of the match that "Game test" plays.</summary>
    public GameSettings testSettings = ControlsGame.DefaultGameSettings;

    public bool spectator;

    public bool testStarted;

    public bool initialized;

    /// <summary>The running data of the match that "Game test" plays.</summary>
    public GameData? data;

    private bool isHooked;

    /// <summary>How the requests of the client are answered.</summary>
    public enum Confirmation
    {
        Confirm,
        Ignore,
        Reject,
    }

    /// <summary>What the harness builds once the load scene has come.</summary>
    public enum TestType
    {
        NoTest,
        Basic,
        Game,
    }

    /// <summary>The template of the bot driver, which the harness creates with the test client.</summary>
    public Func<SceneObject>? IAManagerTemplate { get; set; }

    /// <summary>Forgets what the process keeps between harnesses, for the next test.</summary>
    internal static void ResetStatics()
    {
        confirmActions = Confirmation.Confirm;
        random = new Random();
    }

    /// <summary>Builds the chosen test model the first time a scene has loaded after the choice.</summary>
    public void OnLevelLoad(string scene)
    {
        if (testType == TestType.NoTest)
        {
            return;
        }

        Unhook();
        SetBasicTestModel();
        if (testType == TestType.Game)
        {
            AtFilesLoaded(SetGameTestModel);
        }

        initialized = true;
        testStarted = true;
    }

    public static void ToggleConfirmation() => confirmActions = confirmActions switch
    {
        Confirmation.Confirm => Confirmation.Ignore,
        Confirmation.Ignore => Confirmation.Reject,
        _ => Confirmation.Confirm,
    };

    /// <summary>Offers nothing: a move that the server took back would come as its refusal.</summary>
    public static void RollBack()
    {
    }

    protected override void OnCreated()
    {
        Stage.Scenes.Loaded += OnLevelLoad;
        isHooked = true;
    }

    protected override void OnDestroyed()
    {
        Unhook();
        UnbindClient();
    }

    private void Unhook()
    {
        if (isHooked)
        {
            Stage.Scenes.Loaded -= OnLevelLoad;
            isHooked = false;
        }
    }

    // Runs once, when the start-up first lets the main screen open.
    private static void AtFilesLoaded(Action then)
    {
        var load = App.Controls.Load;
        void OnSetState()
        {
            if (load.State == LoadState.FilesLoaded)
            {
                load.onSetState -= OnSetState;
                then();
            }
        }

        load.onSetState += OnSetState;
    }
}
