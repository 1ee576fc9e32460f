/*
 * Checks the amounts paid to winners and losers per layout, and the reward of a seat, which adds
 * its user's bonuses to the amount of its team. RankingById lets a test choose a team's place
 * through its id.
 */
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class BasicRewardModuleTests
{
    /// <summary>
    /// Fractions are cut off: the loser in AllVsAll4 gets 428 of 1714 / 4 = 428.5. In OneVsAll the
    /// larger team gets less per seat, 240 against 481 for the single player.
    /// </summary>
    [Theory]
    [InlineData(GameDistribution.AllVsAll2, 1, 500, 250)]
    [InlineData(GameDistribution.AllVsAll3, 1, 1012, 337)]
    [InlineData(GameDistribution.AllVsAll4, 1, 1714, 428)]
    [InlineData(GameDistribution.TwoTeams4, 2, 1000, 500)]
    [InlineData(GameDistribution.ThreeTeams6, 2, 2024, 674)]
    [InlineData(GameDistribution.OneVsAll3, 1, 723, 481)]
    [InlineData(GameDistribution.OneVsAll3, 2, 723, 240)]
    [InlineData(GameDistribution.OneVsAll4, 3, 923, 230)]
    [InlineData(GameDistribution.OneVsAll12, 1, 2436, 2233)]
    [InlineData((GameDistribution)33, 1, 0, 0)]
    public void The_amounts_are_those_that_the_server_pays(GameDistribution layout, int teamSize, long winner, long loser)
    {
        Assert.Equal(winner, BasicRewardModule.WinnerReward(layout));
        Assert.Equal(loser, BasicRewardModule.LoserReward(layout, teamSize));
    }

    [Theory]
    [InlineData(1, 723)]
    [InlineData(2, 240)]
    public void A_seat_earns_its_teams_amount_plus_the_bonuses_of_its_user(int position, long amount)
    {
        var user = new User(1);
        // The lowest value of the category is enough to earn its bonus.
        user.AddData(new UserElo { Value = ((EloCategory)2).RequiredValue() });
        user.AddData(new UserHonor { Value = ((HonorCategory)1).RequiredValue() });
        var seat = new Player(user, new GameTeam { Id = position, RequiredPlayers = 2 });

        // Place 1 earns 723 + 350 = 1073, place 2 earns 240 + 350 = 590. Asking a copy shows that
        // the layout and the ranking are copied too.
        var reward = new BasicRewardModule(GameDistribution.OneVsAll3, new RankingById()).Copy().GetReward(seat);

        Assert.Equal((CurrencyType.Gold, amount + 100 + 250), (reward.Type, reward.Value));
    }

    private sealed class RankingById : RankingModule
    {
        public override int GetPosition(GameTeam team) => team.Id;

        protected override object CreateInstance() => new RankingById();
    }
}
