/*
 * Holds the choices that shape a match and tells listeners when one changes. Each property stores
 * its value and raises its own event, to which the constructor has tied the announcement of the
 * rules, because Rules is not stored but worked out by comparing the current values with the
 * presets. Assigning Rules goes the other way and writes a preset through the same properties.
 * BoardType is the one setter here that checks its value, and it may also change the team layout.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>The six settings of a Pathwick match and the two presets made of them.</summary>
public sealed class PathwickSettings : GameSettings
{
    /// <summary>
    /// These are the same layouts that RegularSeating.Draw has a case for; it throws for others, so
    /// a new entry here needs a case there.
    /// </summary>
    private static readonly GameDistribution[] SupportedDistributions =
    [
        GameDistribution.AllVsAll2, GameDistribution.AllVsAll3, GameDistribution.AllVsAll4,
        GameDistribution.TwoTeams4, GameDistribution.OneVsAll3, GameDistribution.OneVsAll4,
    ];

    /// <summary>
    /// Two presets must differ in at least one value, or the Rules getter would report only the
    /// first match.
    /// </summary>
    private static readonly Dictionary<GameRule, Preset> Presets = new()
    {
        [GameRule.RuleSet1] = new(PathwickWinCondition.Survival, PathwickBoard.Classic6x6),
        [GameRule.RuleSet2] = new(PathwickWinCondition.Distance, PathwickBoard.Classic5x5),
    };

    [JsonProperty] private PathwickPlayerPositions playerPositions;
    [JsonProperty] private PathwickWinCondition winCondition;
    [JsonProperty] private PathwickBoard boardType;
    [JsonProperty] private PathwickTurnTime turnTime;
    [JsonProperty] private PathwickDeckMode deckMode;
    [JsonProperty] private PathwickPlayerTiles playerTiles;

    public PathwickSettings()
    {
        // Any single change can turn a preset into a custom game or back, so each setting also
        // announces the rules.
        onSetDeckMode += InvokeOnSetRules;
        onSetWinCondition += InvokeOnSetRules;
        onSetPlayerPositions += InvokeOnSetRules;
        onSetBoardType += InvokeOnSetRules;
        onSetTurnTime += InvokeOnSetRules;
        onSetPlayerTiles += InvokeOnSetRules;
    }

    public event Action? onSetPlayerTiles;
    public event Action? onSetDeckMode;
    public event Action? onSetWinCondition;
    public event Action? onSetPlayerPositions;
    public event Action? onSetBoardType;
    public event Action? onSetTurnTime;

    public PathwickPlayerPositions PlayerPositions
    {
        get => playerPositions;
        set => Set(ref playerPositions, value, onSetPlayerPositions);
    }

    public PathwickWinCondition WinCondition
    {
        get => winCondition;
        set => Set(ref winCondition, value, onSetWinCondition);
    }

    public PathwickTurnTime TurnTime
    {
        get => turnTime;
        set => Set(ref turnTime, value, onSetTurnTime);
    }

    public PathwickDeckMode DeckMode
    {
        get => deckMode;
        set => Set(ref deckMode, value, onSetDeckMode);
    }

    public PathwickPlayerTiles PlayerTiles
    {
        get => playerTiles;
        set => Set(ref playerTiles, value, onSetPlayerTiles);
    }

    /// <summary>Setting it also replaces a team layout that the board cannot seat.</summary>
    public PathwickBoard BoardType
    {
        get => boardType;
        set
        {
            // An undefined value throws before the assignment, so the old board stays and no event
            // is raised.
            boardType = Enum.IsDefined(value) ? value : throw new NotImplementedException();
            if (!SupportedDistributions.Contains(Distribution))
            {
                // Replaced before the board's own event below, so its listeners already see a
                // layout that can be seated.
                Distribution = GameDistribution.AllVsAll4;
            }

            onSetBoardType?.Invoke();
        }
    }

    /// <summary>The boards that can seat the current team layout.</summary>
    public List<PathwickBoard> ValidBoardTypes =>
        SupportedDistributions.Contains(Distribution) ? [.. Enum.GetValues<PathwickBoard>()] : [];

    public override GameRule Rules
    {
        get
        {
            // Record equality compares all seven values: Survival on Classic6x6 with the defaults
            // gives RuleSet1, and changing just the hand size to Two gives Custom.
            var current = new Preset(winCondition, boardType, Distribution, turnTime, deckMode, playerPositions, playerTiles);
            return Presets.Keys.FirstOrDefault(rule => Presets[rule] == current, GameRule.Custom);
        }
        set
        {
            // Custom has no preset, so assigning it changes nothing.
            if (Presets.TryGetValue(value, out var preset))
            {
                // Events fire after each step, so a listener that reads Rules midway can see
                // Custom: going from RuleSet2 to RuleSet1, the win condition changes while the
                // board is still Classic5x5. Distribution precedes BoardType, whose setter checks
                // it.
                Distribution = preset.Distribution;
                WinCondition = preset.WinCondition;
                TurnTime = preset.TurnTime;
                DeckMode = preset.DeckMode;
                PlayerPositions = preset.PlayerPositions;
                BoardType = preset.BoardType;
                PlayerTiles = preset.PlayerTiles;
            }
        }
    }

    public override PathwickData CreateGameData(int gameId, IEnumerable<GameTeam> teams) => new(gameId, this, teams);

    public override void CopyValuesFrom(GameSettings settings)
    {
        // Runs first, so that the BoardType setter below checks the layout this leaves behind.
        // Settings of another game get only this base copy.
        base.CopyValuesFrom(settings);
        if (settings is PathwickSettings other)
        {
            // Writes through the properties, not the fields, so that listeners of this object hear
            // of the new values.
            DeckMode = other.deckMode;
            BoardType = other.boardType;
            WinCondition = other.winCondition;
            PlayerPositions = other.playerPositions;
            TurnTime = other.turnTime;
            PlayerTiles = other.playerTiles;
        }
    }

    private static void Set<T>(ref T setting, T value, Action? announce)
    {
        // Stored before the announcement, so handlers read the new value. Assigning an equal value
        // announces as well.
        setting = value;
        announce?.Invoke();
    }

    // The defaults are what both presets have in common.
    private sealed record Preset(
        PathwickWinCondition WinCondition,
        PathwickBoard BoardType,
        GameDistribution Distribution = GameDistribution.AllVsAll4,
        PathwickTurnTime TurnTime = PathwickTurnTime.Time1,
        PathwickDeckMode DeckMode = PathwickDeckMode.OneOfEachCopy,
        PathwickPlayerPositions PlayerPositions = PathwickPlayerPositions.Regular,
        PathwickPlayerTiles PlayerTiles = PathwickPlayerTiles.Three);
}
