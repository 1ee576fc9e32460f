/*
 * Draws the harness's buttons over the client and turns clicks into fake server activity. Until a
 * test is built, OnFrame shows the start panel, where ChooseTest prepares the offline device and
 * loads the start scene. OnLevelLoad then builds the model and sets testStarted and initialized,
 * and from there the lobby and in-game panels take over. Clicks in the lobby panel go through
 * Simulating, which switches the delayInActions flag that ServerResponse reads to decide whether a
 * message waits.
 */
using System;
using System.Collections.Generic;
using System.Drawing;
using System.Globalization;
using System.IO;
using Pathwick.Client.Device;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.DevTools.Items;
using Tovek.Games.Data.Games;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    /// <summary>The folder of the offline runs' own local files, beside those of the real ones.</summary>
    public const string OfflineDataFolder = "Pathwick.Offline";

    private static float W => Stage.Screen.Width;

    private static float H => Stage.Screen.Height;

    /// <summary>The button in a line and a row of the start panel, in pixels from the top left.</summary>
    public static RectangleF GetbuttonRect(int line, int row) =>
        new((0.2f * row + 0.02f) * W, (0.12f * line + 0.02f) * H, 0.16f * W, 0.1f * H);

    /// <summary>Chooses a mode as the start panel does: the app then starts with or without the fake server.</summary>
    public void ChooseTest(TestType type)
    {
        if (type == TestType.NoTest)
        {
            // With the handler removed, the coming scene load builds no test model and the regular
            // start-up runs alone.
            Unhook();
            Stage.Scenes.Load(LoadScene);
            return;
        }

        // The node has to outlive the scene load, because its OnLevelLoad builds the model
        // afterwards. The mode and the offline device are set before Load, so that both are in
        // place when the start-up begins.
        Node.SurvivesLoads = true;
        testType = type;
        UseOfflineDevice();
        Stage.Scenes.Load(LoadScene);
    }

    protected override void OnFrame()
    {
        if (!testStarted)
        {
            StartGUI();
        }

        if (!initialized)
        {
            return;
        }

        LobbyGUI();
        InGameGUI();
    }

    // The start-up stores credentials and word dates and deletes the item files that the catalogue lacks, so an offline
    // run keeps its own folder, and its item files come from the assets.
    private static void UseOfflineDevice()
    {
        var settings = App.Settings;
        // An empty DataFolder falls back to the device's user folder. Without a device there is no
        // folder to build on, and the settings stay as they are.
        var folder = settings.DataFolder.Length > 0 ? settings.DataFolder : DeviceFolder();
        if (folder is not null)
        {
            App.Settings = settings with { DataFolder = Path.Combine(folder, OfflineDataFolder) };
        }

        if (TryDevice() is { } device)
        {
            // The copy exchanges Http alone and keeps the device's other services, such as Files
            // and Store.
            App.Device = device with { Http = new OfflineItemFiles(Stage.Assets) };
        }
    }

    private static string? DeviceFolder() => TryDevice()?.Files.UserFolder;

    /// <summary>
    /// Turns the InvalidOperationException of App.Device into null, so that callers can go on
    /// without a device; Purchases, for one, then uses OfflinePurchases.
    /// </summary>
    private static DeviceServices? TryDevice()
    {
        try
        {
            return App.Device;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void StartGUI()
    {
        var overlay = Stage.Overlay;
        overlay.Button(GetbuttonRect(0, 0), "No test", () => ChooseTest(TestType.NoTest));
        overlay.Button(GetbuttonRect(0, 1), "Basic test", () => ChooseTest(TestType.Basic));
        overlay.Button(GetbuttonRect(0, 2), "Game test", () => ChooseTest(TestType.Game));
        overlay.Label(GetbuttonRect(0, 3), "Server delay: " + serverDelay.ToString("0.00", CultureInfo.InvariantCulture));
        // Shares the label's column, which starts at 0.2 * 3 + 0.02 = 0.62 of the width. A new
        // value applies to deliveries begun after the change, since a waiting one was given its
        // delay at the start.
        overlay.Slider(new RectangleF(0.62f * W, 35, 0.16f * W, 0.05f * H), serverDelay, 0, 1, value => serverDelay = value);
        overlay.Button(GetbuttonRect(0, 4), "Clear preferences", Stage.Preferences.Clear);
        overlay.Button(GetbuttonRect(1, 0), "Mode:\n" + (spectator ? "Spectator" : "Player"), () => spectator = !spectator);
        overlay.Button(GetbuttonRect(1, 1), "Rules:\n" + testSettings.Rules, () =>
            testSettings.Rules = Following(ControlsGame.SelectableRules, testSettings.Rules));
        overlay.Button(GetbuttonRect(1, 4), "Teams:\n" + testSettings.Distribution, () =>
            testSettings.Distribution = Following(ControlsGame.SelectableDistributions, testSettings.Distribution));
    }

    private void LobbyGUI()
    {
        var main = App.Controls.Main;
        if (main.FocusedSection != MainSection.Game || main.Game.Pregame.FocusedGame is not null)
        {
            return;
        }

        // Both sides are measured by the height, which keeps the buttons square whatever the
        // screen's shape, with a margin of 0.01 H to the edge.
        var right = new RectangleF(W - (0.16f * H), 0.69f * H, 0.15f * H, 0.15f * H);
        var left = new RectangleF(0.01f * H, 0.69f * H, 0.15f * H, 0.15f * H);
        var game = main.Game;
        switch (game.FocusedSection)
        {
            case GameSection.Games when game.Search.FocusedSection == SearchSection.Filters:
                Stage.Overlay.Button(right, "Search", Simulating(SimulateSearchGames));
                break;
            case GameSection.Games when game.Search.FocusedSection == SearchSection.Games:
                Stage.Overlay.Button(left, "Clean Search", Simulating(SimulateCleanSearchGames));
                break;
            case GameSection.New:
                Stage.Overlay.Button(right, "Create", Simulating(CreateGame));
                break;
        }
    }

    private static void InGameGUI()
    {
        // A missing game gives null, which matches neither state, so nothing is drawn then either.
        if (App.Game?.State is not (GameState.Running or GameState.VotingCancelation))
        {
            return;
        }

        var overlay = Stage.Overlay;
        // A height of 0.1 in steps of 0.11 leaves gaps of 0.01 H: the first button spans 0.21 to
        // 0.31 and the next begins at 0.32.
        RectangleF At(float y) => new(W - (0.16f * H), y * H, 0.15f * H, 0.1f * H);
        overlay.Button(At(0.21f), "Actions \r\n" + confirmActions, ToggleConfirmation);
        overlay.Button(At(0.32f), "RollBack", RollBack);
        overlay.Button(At(0.43f), "Win Game", () => EndGame("1"));
        overlay.Button(At(0.54f), "Lose Game 2", () => EndGame("2"));
        overlay.Button(At(0.65f), "Lose Game 3", () => EndGame("3"));
        overlay.Button(At(0.76f), "Lose Game 4", () => EndGame("4"));
    }

    private void CreateGame() => SeatClientInNewGame(App.Controls.Main.Game.Create.Settings);

    // A panel's simulation is delivered at once, as a whole.
    private Action Simulating(Action simulation) => () =>
    {
        // ServerResponse checks this flag at each call, so the simulation's messages reach the
        // client before the click returns. Afterwards the flag becomes true, even if the
        // simulation throws and whatever it was before.
        delayInActions = false;
        try
        {
            simulation();
        }
        finally
        {
            delayInActions = true;
        }
    };

    /// <summary>
    /// Steps to the next choice and wraps at the end: of three choices, index 2 leads to (2 + 1) %
    /// 3 = 0. A current value that is not in the list has index -1 and so leads to the first. The
    /// list must not be empty, or the remainder divides by zero.
    /// </summary>
    private static T Following<T>(List<T> choices, T current) =>
        choices[(choices.IndexOf(current) + 1) % choices.Count];

    /// <summary>
    /// The section set here also decides which button LobbyGUI draws next: "Clean Search" over
    /// found games, "Search" over the filters.
    /// </summary>
    private static void FocusSearchSection(bool found) =>
        App.Controls.Main.Game.Search.FocusedSection = found ? SearchSection.Games : SearchSection.Filters;
}
