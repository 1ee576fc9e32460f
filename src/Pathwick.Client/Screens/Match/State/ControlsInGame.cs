using System;
using System.Collections.Generic;
using Pathwick.Client.Shell;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Reports;
using Tovek.Games.Data.Users.Games;
using Tovek.Serialization;

namespace Pathwick.Client.Screens.Match.State;

/// <summary>The state of the board screen of one match, and the requests that the screen sends.</summary>
/// <remarks>Every setter announces itself, also when the value stays the same: widgets re-read on each set.</remarks>
public sealed class ControlsInGame
{
    public const string ModesShownKey = "Pathwick_Modes_Shown";
    public const string ControlsShownKey = "Pathwick_Controls_Shown";

    private readonly IPreferences preferences;
    private readonly Dictionary<Player, int> remainingSeconds = [];
    private readonly Dictionary<Player, Color> playerColors = [];
    private readonly List<SceneObject> popups = [];
    private bool modesPopupShown;
    private bool controlsPopupShown;
    private static WeakReference? abandoning;

    public ControlsInGame(IPreferences preferences)
    {
        this.preferences = preferences;
        modesPopupShown = preferences.GetNumber(ModesShownKey) == 1;
        controlsPopupShown = preferences.GetNumber(ControlsShownKey) == 1;
    }

    public event Action? onSetShowControlsPopUp;
    public event Action? onSetModesPopupShown;
    public event Action? onSetControlsPopupShown;
    public event Action? onSetSelectedTile;
    public event Action? onSetFocusedSection;
    public event Action? onSetReportSended;
    public event Action? onSetClickedAbandon;
    public event Action? onSetClickedVoteEnd;
    public event Action<Player>? onSetRemainingTurnSeconds;
    public event Action<Player>? onSetPlayerColor;
    public event Action<SceneObject>? onShowPopup;
    public event Action<SceneObject>? onHidePopup;

    /// <summary>The icons of the quick messages that every game offers.</summary>
    public enum MainMessageIcons
    {
        Happy,
        Angry,
        Ok,
        Sad,
        Hurry,
        Sleepy,
    }

    /// <summary>The texts of the quick messages that every game offers.</summary>
    public enum MainMessageTexts
    {
        Hello,
        GoodLuck,
        NiceGame,
        ThankYou,
    }

    /// <summary>The game's own message icons, of which this game has none.</summary>
    public enum GameMessageIcons;

    /// <summary>The game's own message texts, of which this game has none.</summary>
    public enum GameMessageTexts;

    public ControlsMovingTokens MovingTokens { get; } = new();

    public bool ShowControlsPopUp { get; set => Set(ref field, value, onSetShowControlsPopUp); }

    public bool ModesPopupShown { get => modesPopupShown; set => Set(ref modesPopupShown, value, onSetModesPopupShown); }

    public bool ControlsPopupShown { get => controlsPopupShown; set => Set(ref controlsPopupShown, value, onSetControlsPopupShown); }

    public PathwickTile? SelectedTile { get; set => Set(ref field, value, onSetSelectedTile); }

    public InGameSection FocusedSection { get; set => Set(ref field, value, onSetFocusedSection); }

    public bool ReportSended { get; set => Set(ref field, value, onSetReportSended); }

    public bool ClickedAbandon { get; set => Set(ref field, value, onSetClickedAbandon); }

    public bool ClickedVoteEnd { get; set => Set(ref field, value, onSetClickedVoteEnd); }

    /// <summary>The pop-ups shown, in the order in which they opened.</summary>
    public IReadOnlyList<SceneObject> Popups => popups;

    /// <summary>Remembers on this device, for good, that the modes pop-up has been shown.</summary>
    public void SetModesPopupShown()
    {
        ModesPopupShown = true;
        Remember(ModesShownKey);
    }

    /// <summary>Remembers on this device, for good, that the controls pop-up has been shown.</summary>
    public void SetControlsPopupShown()
    {
        ControlsPopupShown = true;
        Remember(ControlsShownKey);
    }

    public void ShowPopup(SceneObject popup)
    {
        if (!popups.Contains(popup))
        {
            popups.Add(popup);
            onShowPopup?.Invoke(popup);
        }
    }

    /// <summary>Announces the hiding even of a pop-up that was not shown.</summary>
    public void HidePopup(SceneObject popup)
    {
        popups.Remove(popup);
        onHidePopup?.Invoke(popup);
    }

    public void SetPlayerColor(Player player, Color color)
    {
        playerColors[player] = color;
        onSetPlayerColor?.Invoke(player);
    }

    /// <summary>The seat's colour; white for no seat, or a seat that has none.</summary>
    public Color GetPlayerColor(Player? player) =>
        player is not null && playerColors.TryGetValue(player, out var color) ? color : Color.White;

    public void SetRemainingTurnSeconds(Player player, int seconds)
    {
        remainingSeconds[player] = seconds;
        onSetRemainingTurnSeconds?.Invoke(player);
    }

    public int GetRemainingTurnSeconds(Player player) => remainingSeconds.GetValueOrDefault(player);

    /// <summary>Plays a tile as it is turned on screen. The move takes effect at once and is taken back if the server refuses it.</summary>
    public void PlaceTileAction(Player player, PathwickTile? tile)
    {
        if (tile is null || App.Game is not { } game)
        {
            return;
        }

        var move = new PlaceTileAction(player.Id, game.Id, tile.Id, tile.Rotation);
        Log.Info($"Sending to server: {JsonSerializer.Serialize<IAction>(move)}");
        App.RequiredClient.RequestAction(move);

        // A tile drawn by the move has already taken the selection; that one must stay.
        if (SelectedTile == tile)
        {
            SelectedTile = null;
        }
    }

    /// <summary>What the client's own seat does when its turn time runs out: move, or vote that the match goes on.</summary>
    public void DoTimeoutAction(Player player)
    {
        // After a leave or an abandon the scene may still run, but there is no match to act in.
        if (App.Game is not { } game)
        {
            return;
        }

        switch (game.State)
        {
            case GameState.Running:
                Log.Info("Timeout action: Game");
                DoTimeOutGameAction(player);
                break;
            case GameState.VotingCancelation when App.User?.Get<UserGame>()?.MustVote == true:
                Log.Info("Timeout action: Vote");
                App.RequiredClient.RequestAction(new VoteCancelationAction(player.Id, game.Id, end: false));
                break;
        }
    }

    /// <summary>Plays the selected tile of the client's own seat, or else the last tile of the seat's hand.</summary>
    public void DoTimeOutGameAction(Player player)
    {
        var ownSelection = player.Id == App.RequiredClient.ClientId ? SelectedTile : null;
        PlaceTileAction(player, ownSelection ?? App.GetGameData<PathwickData>()?.Board.GetHand(player).TopElement);
    }

    /// <summary>Sends the history of the match as this client saw it, with a text of the user's or the app's.</summary>
    public void ReportMessage(string message)
    {
        var game = App.Game;
        var report = new GameReport(game?.Id ?? 0, game?.Settings) { Message = message };
        foreach (var action in game?.Data?.Actions ?? [])
        {
            report.Add(new GameDataActionReport(GameDataActionReport.ReportType.ExecuteConfirmed, action));
        }

        App.RequiredClient.RequestAction(new AddGameReportAction(report), OnSuccess);
    }

    // A refused report changes nothing on the screen.
    public void OnSuccess() => ReportSended = true;

    public static void AbandonGame()
    {
        var client = App.RequiredClient;

        // The back key can open the question again while the first answer is on its way, and a second abandon would
        // reach a match that the first has already left.
        if (App.Game is { } game && !ReferenceEquals(abandoning?.Target, game))
        {
            abandoning = new WeakReference(game);
            client.RequestAction(new AbandonGameAction(client.ClientId, client.ClientId, game.Id), onError: _ => abandoning = null);
        }
    }

    private static void Set<T>(ref T stored, T value, Action? changed)
    {
        stored = value;
        changed?.Invoke();
    }

    private void Remember(string key)
    {
        preferences.Set(key, 1);
        preferences.Save();
    }
}
