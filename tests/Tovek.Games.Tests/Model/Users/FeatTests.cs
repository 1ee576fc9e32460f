/*
 * Checks feats, their coming announcements and the record that holds both for a user. JSON goes
 * through a mirror, whose later messages merge into the record already held, and an event log
 * shows the order of the changes. Other cases build a feat directly or only read it, without
 * merging it into a user.
 */
using System.Linq;
using Tovek.Collections;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Feats;
using Tovek.Testing;

namespace Tovek.Games.Tests.Model.Users;

public sealed class FeatTests
{
    private const string Monday = """ "comingDateTime": "2024-01-01T00:00:00.0000000" """;
    private const string Friday = """ "comingDateTime": "2024-01-05T00:00:00.0000000" """;

    private readonly Mirror mirror = new();

    /// <summary>
    /// Level is the index of the next target, and the shown value is capped there: level 0 with 12
    /// shows 10 of 10 and has a reward waiting. At level 3 the targets are used up, so the last
    /// one, 100, stays on show but no reward is available.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7, 10, false)]
    [InlineData(0, 12, 10, 10, true)]
    [InlineData(1, 12, 12, 50, false)]
    [InlineData(2, 100, 100, 100, true)]
    [InlineData(3, 500, 100, 100, false)]
    public void Progress_is_shown_against_the_next_target(int level, int value, int shown, int target, bool available)
    {
        var feat = new Feat
        {
            Targets = new[] { 10, 50, 100 }.Select(
                goal => new Tuple<int, Currency> { Item1 = goal, Item2 = Currency.Create(CurrencyType.Gold, 2 * goal) }),
            Level = level,
            Value = value,
        };

        Assert.Equal((shown, target, 2 * target), (feat.Value, feat.NextTargetValue, feat.NextTargetReward.Value));
        Assert.Equal(available, feat.RewardAvailable);
    }

    [Fact]
    public void A_feat_that_arrives_again_changes_only_its_capped_value_and_then_its_level()
    {
        var feats = mirror.Receive<UserFeats>();
        var held = mirror.Receive<Feat>(""" "id": 4, "description": "Win", "targetValues": [10, 50, 100] """);
        var log = new EventLog(feats, held);

        // The value 70 is capped by the arriving feat's own target at level 1, which is 30, and
        // not by the held 50. The held feat keeps its description and its three targets.
        var received = mirror.Receive<Feat>(""" "id": 4, "level": 1, "value": 70, "targetValues": [10, 30] """);
        // The arriving object is not the held one, so the removal has to find the feat by id.
        received.RemoveFromUser(mirror.Me);

        Assert.Equal("onSetValue 4, onSetLevel 4, onRemoveFeat 4", log.Take());
        Assert.Equal((30, 1, "Win", 3), (held.Value, held.Level, held.Description, held.MaxLevel));
    }

    [Fact]
    public void A_whole_record_empties_and_refills_the_held_one()
    {
        var feats = mirror.Receive<UserFeats>(""" "feats": {"1": {"id": 1}, "2": {"id": 2}}, "comingFeats": [{}] """);
        var log = new EventLog(feats);

        // Feat 2 comes in both messages and is still removed and added again, because removals of
        // the old content run before the additions.
        mirror.Receive<UserFeats>(""" "feats": {"2": {"id": 2}, "3": {"id": 3}}, "comingFeats": [{}] """);

        Assert.False(feats.AddFeat(new Feat { Id = 3 }));
        Assert.Equal(
            "onRemoveFeat 1, onRemoveFeat 2, onRemoveComingFeat ComingFeat, onAddFeat 2, onAddFeat 3, onAddComingFeat ComingFeat",
            log.Take());
    }

    [Fact]
    public void Withdrawing_an_announcement_removes_the_first_of_that_date()
    {
        var feats = mirror.Receive<UserFeats>();
        var announced = new[] { Friday, Monday, Monday }.Select(mirror.Receive<ComingFeat>).ToList();

        // A separately read announcement matches by date, so the first Monday goes and the second
        // stays, behind Friday.
        Mirror.Read<ComingFeat>(Monday).RemoveFromUser(mirror.Me);

        Assert.Equal([announced[0], announced[2]], feats.ComingFeats);
        var log = new EventLog(feats);
        // Called directly with a separately read object, the method announces a removal while both
        // entries stay in the list.
        feats.RemoveComingFeat(Mirror.Read<ComingFeat>(Monday));
        Assert.Equal(("onRemoveComingFeat ComingFeat", 2), (log.Take(), feats.ComingFeats.Count));
    }

    [Fact]
    public void An_empty_date_means_now_for_an_announcement_and_no_limit_for_a_feat()
    {
        using var time = new ManualTime();

        // The exact comparison needs the clock to give the same instant to the read and to the
        // assertion.
        Assert.Equal(
            time.RealTime.GetUtcNow().LocalDateTime, Mirror.Read<ComingFeat>(""" "comingDateTime": "" """).ComingDateTime);
        Assert.Null(Mirror.Read<Feat>(""" "limitDateTime": "" """).LimitDateTime);
    }
}
