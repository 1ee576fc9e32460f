/*
 * Stores a user's honour value beside the raw counts of votes, abandons, delays, games and rivals.
 * The value is set by callers and not computed here from the counts; the category and its progress
 * come from the value alone, through the ladder in HonorCategoryExtensions. The percentages are
 * derived from the counts on each read and have no events of their own. The operators look at the
 * category, whereas Equals looks at the seven stored fields.
 */
using System;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users.Honor;

/// <summary>A user's honour, with the votes, abandons and delays behind it as counts and as shares from 0 to 1.</summary>
public sealed class UserHonor : UserPublicRecord<UserHonor>
{
    [JsonProperty] private float value;
    [JsonProperty] private int likes;
    [JsonProperty] private int dislikes;
    [JsonProperty] private int abandons;
    [JsonProperty] private int delays;
    [JsonProperty] private int gamesPlayed;
    [JsonProperty] private int rivalsInGames;

    public event Action? onSetValue;
    public event Action? onSetLikes;
    public event Action? onSetDislikes;
    public event Action? onSetAbandons;
    public event Action? onSetDelays;
    public event Action? onSetGamesPlayed;
    public event Action? onSetRivalsInGames;

    public float Value { get => value; set => Set(ref this.value, value, onSetValue); }

    public int Likes { get => likes; set => Set(ref likes, value, onSetLikes); }

    public int Dislikes { get => dislikes; set => Set(ref dislikes, value, onSetDislikes); }

    public int Abandons { get => abandons; set => Set(ref abandons, value, onSetAbandons); }

    public int Delays { get => delays; set => Set(ref delays, value, onSetDelays); }

    public int GamesPlayed { get => gamesPlayed; set => Set(ref gamesPlayed, value, onSetGamesPlayed); }

    /// <summary>The rivals met, each of whom could have voted.</summary>
    public int RivalsInGames { get => rivalsInGames; set => Set(ref rivalsInGames, value, onSetRivalsInGames); }

    /// <summary>
    /// The starting value 0 lies between the minimums -0.25 and 0.25, which makes a new record
    /// Neutral with a CategoryProgress of 1.5.
    /// </summary>
    public HonorCategory HonorCategory => HonorCategoryExtensions.requiredValues.CategoryOf(value);

    /// <summary>The category's number plus the way to the next one.</summary>
    public float CategoryProgress => HonorCategoryExtensions.requiredValues.ProgressOf(value);

    /// <summary>
    /// Votes are measured against rivals and not games: 3 likes from 12 rivals give 0.25, however
    /// many games that took.
    /// </summary>
    public float LikePercentage => Share(likes, rivalsInGames);

    public float DislikePercentage => Share(dislikes, rivalsInGames);

    public float AbandonPercentage => Share(abandons, gamesPlayed);

    public float DelayPercentage => Share(delays, gamesPlayed);

    private (float, int, int, int, int, int, int) Values =>
        (value, likes, dislikes, abandons, delays, gamesPlayed, rivalsInGames);

    /// <summary>
    /// Relies on the enum running from worst to best; a value of 0.2 is not above Neutral, and 0.25
    /// is.
    /// </summary>
    public static bool operator >(UserHonor honor, HonorCategory category) => honor.HonorCategory > category;

    public static bool operator <(UserHonor honor, HonorCategory category) => honor.HonorCategory < category;

    public static bool operator >=(UserHonor honor, HonorCategory category) => honor.HonorCategory >= category;

    public static bool operator <=(UserHonor honor, HonorCategory category) => honor.HonorCategory <= category;

    public static bool operator ==(UserHonor honor, HonorCategory category) => honor.HonorCategory == category;

    public static bool operator !=(UserHonor honor, HonorCategory category) => honor.HonorCategory != category;

    public override bool Equals(object? obj) => obj is UserHonor other && Values == other.Values;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override void Merge(UserHonor received)
    {
        // A handler of this event still reads the old counts, and so the old percentages.
        Value = received.value;
        Likes = received.likes;
        Dislikes = received.dislikes;
        Abandons = received.abandons;
        Delays = received.delays;
        GamesPlayed = received.gamesPlayed;
        RivalsInGames = received.rivalsInGames;
    }

    /// <summary>
    /// The cast keeps integer division from cutting 3 / 12 down to 0, and a total of zero gives 0
    /// where the float division would yield NaN or infinity.
    /// </summary>
    private static float Share(int count, int total) => total > 0 ? (float)count / total : 0;
}
