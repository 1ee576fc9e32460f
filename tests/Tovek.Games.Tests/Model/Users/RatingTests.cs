/*
 * Checks how a rating and an honour value turn into a category and a progress figure, and how an
 * honour merge updates its shares. The theories pin values at and between the category limits. The
 * facts cover the neighbours of categories, their bonuses and a received honour record.
 */
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;

namespace Tovek.Games.Tests.Model.Users;

public sealed class RatingTests
{
    /// <summary>
    /// The whole part of the progress is the league's position from zero, the fraction the way
    /// through it: 1049 gives (1049 - 1000) / 50 = 0.98, and 1050 starts the next league. Ratings
    /// under 1000 go negative, and the top league stays at 8.
    /// </summary>
    [Theory]
    [InlineData(950, EloCategory.Bronze1, -1)]
    [InlineData(1049, EloCategory.Bronze1, 0.98f)]
    [InlineData(1050, EloCategory.Bronze2, 1)]
    [InlineData(1300, EloCategory.Silver2, 4.5f)]
    [InlineData(1675, EloCategory.Gold2, 7.5f)]
    [InlineData(5000, EloCategory.Gold3, 8)]
    public void The_rating_decides_the_league(int rating, EloCategory category, float progress)
    {
        var elo = new UserElo { Value = rating };

        Assert.Equal(category, elo.EloCategory);
        Assert.Equal(progress, elo.CategoryProgress, 0.0001f);
    }

    /// <summary>
    /// Zero lies half-way through the second category, hence 1.5. The limit 0.25 already belongs to
    /// the third.
    /// </summary>
    [Theory]
    [InlineData(-2, HonorCategory.DisHonorable, -1.3333f)]
    [InlineData(0, HonorCategory.Neutral, 1.5f)]
    [InlineData(0.25f, HonorCategory.Honorable, 2)]
    public void The_honour_decides_its_category(float value, HonorCategory category, float progress)
    {
        var honor = new UserHonor { Value = value };

        Assert.Equal(category, honor.HonorCategory);
        Assert.Equal(progress, honor.CategoryProgress, 0.0001f);
    }

    [Fact]
    public void Categories_know_their_neighbours_and_bonuses()
    {
        Assert.Equal((EloCategory.Gold1, null), (EloCategory.Silver3.Next(), EloCategory.Gold3.Next()));
        Assert.Equal((HonorCategory.Neutral, null), (HonorCategory.Honorable.Previous(), HonorCategory.DisHonorable.Previous()));
        Assert.Equal((400, 500), (EloCategory.Gold3.RewardBonus(), HonorCategory.Honorable.RewardBonus()));
    }

    [Fact]
    public void An_honour_merge_announces_every_field_and_updates_the_shares()
    {
        var mirror = new Mirror();
        var honor = mirror.Receive<UserHonor>();
        var log = new EventLog(honor);
        // Without votes or games the shares are 0, not the result of a division by zero.
        Assert.Equal((0, 0), (honor.LikePercentage, new UserElo().WinPercentage));

        var received = mirror.Receive<UserHonor>("""
            "value": 0.5, "likes": 8, "dislikes": 2, "abandons": 1, "delays": 3, "gamesPlayed": 4, "rivalsInGames": 16
           """);

        Assert.Equal(
            "onSetValue, onSetLikes, onSetDislikes, onSetAbandons, onSetDelays, onSetGamesPlayed, onSetRivalsInGames",
            log.Take());
        Assert.Equal(received, honor);
        // Likes and dislikes are divided by the 16 rivals met, 8 / 16 and 2 / 16, but abandons and
        // delays by the 4 games played, 1 / 4 and 3 / 4.
        Assert.Equal(
            [0.5f, 0.125f, 0.25f, 0.75f],
            [honor.LikePercentage, honor.DislikePercentage, honor.AbandonPercentage, honor.DelayPercentage]);
    }
}
