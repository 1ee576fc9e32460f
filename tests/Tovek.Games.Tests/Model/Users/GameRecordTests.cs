/*
 * Checks the records that refer to matches or team mates by id: search results, an invitation and
 * match making. Each test receives a record, attaches an event log and receives a second message,
 * which merges into the first. Ids are resolved against the mirror's models, so the matches must
 * be stored before a message names them.
 */
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.GameSearch;
using Tovek.Games.Data.Users.MatchMaking;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Users;

public sealed class GameRecordTests
{
    private readonly Mirror mirror = new();

    public GameRecordTests()
    {
        // Stores matches 10, 12 and 14 afresh for each test, since xUnit creates a new instance
        // every time. Id 99 is left out to serve as the unknown one.
        foreach (var id in new[] { 10, 12, 14 })
        {
            mirror.Models.Get<GameModel>().Add(Mirror.Read<Game>($""" "id": {id} """));
        }
    }

    [Fact]
    public void Matches_that_are_found_again_keep_their_places()
    {
        var search = mirror.Receive<UserGameSearch>(""" "gameIds": [12, 14] """);
        var log = new EventLog(search);

        // Match 14 goes, 12 keeps its place and 10 is appended, so the order is 12, 10 and not
        // that of the message.
        mirror.Receive<UserGameSearch>(""" "gameIds": [10, 99, 12] """);

        Assert.Equal("onRemoveGame 14, onAddGame 10", log.Take());
        Assert.Equal([12, 10], search.Games.Select(game => game.Id));
        Assert.Equal([12, 10], Mirror.WrittenIds(search, "gameIds"));
    }

    [Fact]
    public void An_invitation_names_the_stored_match_or_none()
    {
        var invitation = mirror.Receive<UserGameInvitation>(""" "gameId": 12 """);
        Assert.Same(mirror.Models.Get<GameModel>().Get(12), invitation.Game);
        var log = new EventLog(invitation);

        // An unknown id clears the match that was held and is not written back out.
        mirror.Receive<UserGameInvitation>(""" "gameId": 99, "state": 1 """);

        Assert.Equal("onSetGame, onSetState", log.Take());
        Assert.Equal((null, GameInvitationState.Invited), (invitation.Game, invitation.State));
        Assert.DoesNotContain("gameId", JsonSerializer.Serialize(invitation));
    }

    [Fact]
    public void Match_making_announces_its_state_first_and_may_list_a_mate_twice()
    {
        var matchMaking = mirror.Receive<UserMatchMaking>(""" "teamMateIds": [2] """);
        var log = new EventLog(matchMaking);

        mirror.Receive<UserMatchMaking>(""" "state": 1, "teamMateIds": [3, 99, 3] """);

        Assert.Equal("OnSetState, OnRemoveTeamMate 2, OnAddTeamMate 3, OnAddTeamMate 3", log.Take());
        // Removing takes out one of the two entries for user 3.
        Assert.True(matchMaking.RemoveTeamMate(mirror.User(3)));
        Assert.Equal([3], Mirror.WrittenIds(matchMaking, "teamMateIds"));
    }
}
