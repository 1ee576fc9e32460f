/*
 * Checks the record of the match a user is in, from JSON to the stored copy and back. A message is
 * deserialized, its ids are resolved against the models, and it is then merged into the record the
 * user already holds. The tests compare the events and the exact JSON, including its property
 * order.
 */
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;
using Tovek.Games.Tests.Games;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Users;

public sealed class UserGameTests
{
    private const string Start = """{"$id":"1","$type":"Tovek.Games.Data.Users.Games.UserGame, Tovek.Games",""";

    private readonly ModelManager models = new();

    [Fact]
    public void A_received_record_merges_into_the_stored_one_field_by_field()
    {
        var game = new Game(5, new SpellingSettings());
        game.SetToModel(models);
        var (user, stored) = (new User(1), new UserGame());
        user.AddData(stored);
        List<string> events = [];
        // Each handler reads the record while the event is raised, so the expected texts also
        // prove that the new value is in place by then.
        stored.onSetSituation += () => events.Add($"{stored.Situation}");
        stored.onSetGame += () => events.Add($"game {stored.Game?.Id}");
        stored.onSetTeam += () => events.Add($"team {stored.Team?.Id}");
        stored.onSetMustVote += () => events.Add($"vote {stored.MustVote}");
        stored.onSetHasHonored += () => events.Add($"honored {stored.HasHonored}");
        stored.onSetHasRecoveredBet += () => events.Add($"bet {stored.HasRecoveredBet}");
        stored.onSetIsReadyToStart += () => events.Add($"ready {stored.IsReadyToStart}");

        // The message spells one flag with a capital and the other without, and both are
        // understood. Voting and readiness are missing from it but are announced as false.
        Receive("""{"gameId":5,"teamId":2,"situation":1,"HasHonored":true,"hasRecoveredBet":true}""").SetToUser(user);

        Assert.Equal(["Playing", "game 5", "team 2", "vote False", "honored True", "bet True", "ready False"], events);
        Assert.Same(game.Teams[1], stored.Team);
        // The two true flags are written under both spellings, and the false ones are left out.
        Assert.Equal(
            Start + """
            "gameId":5,"teamId":2,"situation":1,"hasHonored":true,"hasRecoveredBet":true,"HasHonored":true,"HasRecoveredBet":true}
            """,
            JsonSerializer.Serialize(stored));
    }

    /// <summary>
    /// No match is stored in this test's models, so id 5 resolves to nothing and is not written,
    /// unlike the team id.
    /// </summary>
    [Fact]
    public void An_unknown_match_loses_its_id_while_the_team_id_stays() =>
        Assert.Equal(Start + "\"teamId\":2}", JsonSerializer.Serialize(Receive("""{"gameId":5,"teamId":2}""")));

    private UserGame Receive(string json)
    {
        var record = JsonSerializer.Deserialize<UserGame>(json)!;
        // Deserializing brings only ids. This call must follow it to look up the match, and before
        // any merge.
        record.GetModelReferences(models);
        return record;
    }
}
