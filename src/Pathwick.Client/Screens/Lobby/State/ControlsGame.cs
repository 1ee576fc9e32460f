using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Tovek.Engine.Platform;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The state of the game side of the main screen, and of the match and post-game screens that follow it.</summary>
public sealed class ControlsGame
{
    public const string GameName = "Pathwick";

    private readonly IPreferences preferences;

    public ControlsGame(IPreferences preferences)
    {
        this.preferences = preferences;
        Create = new ControlsCreate(preferences);
        Search = new ControlsSearch();
        Play = new ControlsPlay(preferences);
        Pregame = new ControlsPregame();
        InGame = new ControlsInGame(preferences);
        PostGame = new ControlsPostGame();
    }

    public event Action? onSetFocusedSection;
    public event Action? onSetFocusedGameApp;
    public event Action? onSetGameAppsShown;

    /// <summary>The item types of the game's own designs, named as in the item catalogue.</summary>
    public enum GameItemType
    {
        PathwickBoard,
        PathwickToken,
    }

    public static List<GameMode> SelectableModes => [GameMode.Mode1, GameMode.Mode2];

    public static List<GameRule> SelectableRules => [GameRule.RuleSet1, GameRule.RuleSet2];

    public static List<GameDistribution> SelectableDistributions =>
        [GameDistribution.AllVsAll2, GameDistribution.AllVsAll3, GameDistribution.AllVsAll4, GameDistribution.TwoTeams4];

    /// <summary>A new object at every read.</summary>
    public static GameSettings DefaultGameSettings => new PathwickSettings { Rules = GameRule.RuleSet1 };

    /// <summary>The unit of the banner advert.</summary>
    public static string GoogleBannerId => App.Settings.BannerUnitId;

    public ControlsCreate Create { get; }

    public ControlsSearch Search { get; }

    public ControlsPlay Play { get; }

    public ControlsPregame Pregame { get; }

    public ControlsInGame InGame { get; private set; }

    public ControlsPostGame PostGame { get; private set; }

    /// <summary>Announced at every set, also of the section that is focused.</summary>
    public GameSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    public GameApp? FocusedGameApp
    {
        get;
        set
        {
            field = value;
            onSetFocusedGameApp?.Invoke();
        }
    }

    public List<GameApp> FocusableGameApps { get; set; } = [];

    /// <summary>Whether the list of the platform's game apps is open; announced at every set.</summary>
    public bool GameAppsShown
    {
        get;
        set
        {
            field = value;
            onSetGameAppsShown?.Invoke();
        }
    }

    /// <summary>Whether a catalogue entry stands for this very app.</summary>
    public static bool IsSelfGameApp(GameApp app) =>
        app.GetBundleId(Platform.Android) == App.Settings.AppIdentifier || app.Id == GameName;

    /// <summary>Starts the board screen of a new match afresh.</summary>
    public void ResetInGame() => InGame = new ControlsInGame(preferences);

    public void ResetPostGame() => PostGame = new ControlsPostGame();
}
