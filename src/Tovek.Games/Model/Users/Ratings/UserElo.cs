/*
 * Keeps a user's rating figures and derives the league from them on demand. Setters store through
 * Set and raise the matching event, while EloCategory and CategoryProgress are worked out from
 * value on each read by the ladder in EloCategoryExtensions, so they cannot lag behind it. The
 * operators compare that derived league, whereas Equals compares the five stored figures. Merge
 * copies a received record through the setters.
 */
using System;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users.Elo;

/// <summary>A user's rating, level and tally of games.</summary>
public sealed class UserElo : UserPublicRecord<UserElo>
{
    /// <summary>
    /// This is the minimum of Bronze1, so a new record starts at a CategoryProgress of 0.
    /// </summary>
    [JsonProperty] private int value = 1000;
    [JsonProperty] private float level = 1;
    [JsonProperty] private int experience;
    [JsonProperty] private int gamesPlayed;
    [JsonProperty] private int gamesWinned;

    public event Action? onSetValue;
    public event Action? onSetLevel;
    public event Action? onSetExperience;
    public event Action? onSetGamesPlayed;
    public event Action? onSetGamesWinned;

    public int Value { get => value; set => Set(ref this.value, value, onSetValue); }

    /// <summary>The level's number plus the way to the next one.</summary>
    public float Level { get => level; set => Set(ref level, value, onSetLevel); }

    public int Experience { get => experience; set => Set(ref experience, value, onSetExperience); }

    public int GamesPlayed { get => gamesPlayed; set => Set(ref gamesPlayed, value, onSetGamesPlayed); }

    public int GamesWinned { get => gamesWinned; set => Set(ref gamesWinned, value, onSetGamesWinned); }

    /// <summary>
    /// A rating of 1200 lies between the minimums 1150 and 1250, so it gives Silver1 here and 3.5
    /// in CategoryProgress: step 3 plus 50 of 100 points.
    /// </summary>
    public EloCategory EloCategory => EloCategoryExtensions.requiredValues.CategoryOf(value);

    /// <summary>The category's number plus the way to the next one.</summary>
    public float CategoryProgress => EloCategoryExtensions.requiredValues.ProgressOf(value);

    /// <summary>The share of games won, from 0 to 1.</summary>
    public float WinPercentage => gamesPlayed > 0 ? (float)gamesWinned / gamesPlayed : 0;

    private (int, float, int, int, int) Values => (value, level, experience, gamesPlayed, gamesWinned);

    /// <summary>
    /// Points within a league do not count: a rating of 1249 is not above Silver1, and 1250 is.
    /// </summary>
    public static bool operator >(UserElo elo, EloCategory category) => elo.EloCategory > category;

    public static bool operator <(UserElo elo, EloCategory category) => elo.EloCategory < category;

    public static bool operator >=(UserElo elo, EloCategory category) => elo.EloCategory >= category;

    public static bool operator <=(UserElo elo, EloCategory category) => elo.EloCategory <= category;

    public static bool operator ==(UserElo elo, EloCategory category) => elo.EloCategory == category;

    public static bool operator !=(UserElo elo, EloCategory category) => elo.EloCategory != category;

    public override bool Equals(object? obj) => obj is UserElo other && Values == other.Values;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override void Merge(UserElo received)
    {
        Value = received.value;
        Level = received.level;
        GamesPlayed = received.gamesPlayed;
        GamesWinned = received.gamesWinned;
        // Written last, so handlers of this event see the other four figures already updated.
        Experience = received.experience;
    }
}
