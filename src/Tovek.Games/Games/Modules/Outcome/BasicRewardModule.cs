/*
 * Computes a seat's gold from the team layout and its final position. GetReward asks the ranking
 * module for the position, takes WinnerReward for first place and LoserReward for any other, then
 * adds the user's two bonuses. The loser's amount is a fraction of the winner's, so a change to
 * WinnerReward moves both.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>Pays gold by the odds of the team layout, plus a bonus each for the user's rating and honour.</summary>
/// <remarks>Every step stays in single precision, even where that loses a coin: these are the amounts the server pays.</remarks>
public sealed class BasicRewardModule : RewardModule
{
    private const float MEDIA = 187.5f;

    private RankingModule? rankingModule;
    private GameDistribution distribution;

    public BasicRewardModule()
    {
    }

    public BasicRewardModule(GameDistribution distribution, RankingModule rankingModule)
    {
        this.distribution = distribution;
        this.rankingModule = rankingModule;
    }

    /// <summary>
    /// The cast comes before the division; integer division would give 0 for a team smaller than
    /// the whole match.
    /// </summary>
    public static float TeamWinProbability(GameDistribution distribution, int teamPlayers) =>
        (float)teamPlayers / distribution.Players();

    public static long WinnerReward(GameDistribution distribution)
    {
        if (distribution.TeamPlayers() is not [var firstTeam, ..])
        {
            return 0;
        }

        var p = TeamWinProbability(distribution, firstTeam);
        // With two of four seats, p is 0.5 and the share 0.5 * 1.5 = 0.75, so a winner gets 4 *
        // 187.5 / 0.75 = 1000 and a loser half of that, 500.
        var expectedShare = IsOneVsAll(distribution) ? p + (1 - p) * (1 - p) : p * (2 - p);
        return (long)(distribution.Players() * MEDIA / expectedShare);
    }

    public static long LoserReward(GameDistribution distribution, int teamPlayers)
    {
        if (distribution.Teams() == 0)
        {
            return 0;
        }

        var p = TeamWinProbability(distribution, teamPlayers);
        // One against all turns the fraction round: if the winner's amount is 923 and p is 0.25,
        // the loser gets 923 * 0.75 = 692.25, cut to 692.
        return (long)(WinnerReward(distribution) * (IsOneVsAll(distribution) ? 1 - p : p));
    }

    public override Currency GetReward(Player player)
    {
        var ranking = rankingModule ?? throw new InvalidOperationException("The reward has no ranking module");
        var amount = ranking.GetPosition(player) == 1
            ? WinnerReward(distribution)
            : LoserReward(distribution, player.Team.RequiredPlayers);
        var eloBonus = player.User.Require<UserElo>().EloCategory.RewardBonus();
        var honorBonus = player.User.Require<UserHonor>().HonorCategory.RewardBonus();
        return Currency.Create(CurrencyType.Gold, amount + eloBonus + honorBonus);
    }

    protected override object CreateInstance() => new BasicRewardModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is BasicRewardModule copy)
        {
            copy.distribution = distribution;
            // The copy must rank by the copied match, not by the running one.
            copy.rankingModule = references.CopyOf(rankingModule);
        }
    }

    /// <summary>
    /// Relies on the order of the enum values: each one from OneVsAll3 upwards counts as one
    /// against all.
    /// </summary>
    private static bool IsOneVsAll(GameDistribution distribution) => distribution >= GameDistribution.OneVsAll3;
}
