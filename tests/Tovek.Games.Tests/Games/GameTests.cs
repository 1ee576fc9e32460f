/*
 * Checks who may join a match, what happens when someone leaves, and how a match is written to
 * JSON, read back and merged into the stored one. The constructor puts three users into a
 * ModelManager, because a serialized match carries user ids that are looked up there. Join seats
 * users in a match built by hand, while Receive plays the part of a message from the server: it
 * parses the JSON, resolves the ids, stores the match and returns the stored object.
 */
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;
using Tovek.Serialization;
using Tovek.Testing;

namespace Tovek.Games.Tests.Games;

public sealed class GameTests
{
    private readonly ModelManager models = new();
    private readonly User ann = new(1);
    private readonly User bob = new(2);
    private readonly User eve = new(3);
    private readonly List<string> events = [];

    public GameTests()
    {
        foreach (var user in new[] { ann, bob, eve })
        {
            // The received-match tests read the link from a user to the match through UserGame, so
            // it has to be attached first.
            user.AddData(new UserGame());
            user.SetToModel(models);
        }
    }

    [Fact]
    public void A_match_admits_users_until_its_teams_are_full()
    {
        var settings = new SpellingSettings { Distribution = GameDistribution.OneVsAll3, Banned = new User(9) };
        var game = new Game(5, settings);
        Assert.Equal([(1, 1), (2, 2)], game.Teams.Select(team => (team.Id, team.RequiredPlayers)));
        // The match is still empty, so the ban alone is the reason for the refusal.
        Assert.False(game.CanPlay(settings.Banned));

        Join(game, ann, bob);
        // Ann fills team 1 and bob takes one of two places in team 2. Ann is refused because she
        // is already in, while eve can still have the last place.
        Assert.Equal((false, true), (game.CanPlay(ann), game.CanPlay(eve)));
        Assert.Equal((false, true), (game.Teams[0].CanPlay(eve), game.Teams[1].CanPlay(eve)));
        Assert.False(game.Teams[1].CanPlay(bob));

        // Eve joins the team but not the match's own player list, and the match is full all the
        // same: the places in the teams decide.
        game.Teams[1].AddPlayer(eve);
        Assert.False(game.CanPlay(new User(4)));
        Assert.Null(game.GetIncompleteTeam());
    }

    /// <summary>
    /// With true the team announces the removal before the match does; with false the team raises
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "team 1", "match 1")]
    [InlineData(false, "match 1")]
    public void A_leaving_owner_hands_the_match_to_the_next_player(bool removeFromTeam, params string[] expected)
    {
        var game = new Game(5, new SpellingSettings());
        Join(game, ann, bob);
        game.onRemovePlayer += user => events.Add($"match {user.Id}");
        game.Teams[0].onRemovePlayer += user => events.Add($"team {user.Id}");

        Assert.True(game.RemovePlayer(ann, removeFromTeam));
        // The second removal finds no such player, returns false and adds no event.
        Assert.False(game.RemovePlayer(ann, removeFromTeam: true));

        Assert.Equal(expected, events);
        Assert.Same(bob, game.Owner);
    }

    [Fact]
    public void A_match_travels_with_ids_in_place_of_users()
    {
        // Data is set here to show that it does not travel: the member list below has no entry for
        // it.
        var game = new Game(5, new SpellingSettings()) { State = GameState.Starting, Data = SpellingData.With() };
        Join(game, ann, bob);
        // Ann leaves again, so her id must be missing from both the match and its team.
        game.RemovePlayer(ann, removeFromTeam: true);
        game.AddSpectator(eve);

        var json = JObject.Parse(JsonSerializer.Serialize(game));

        Assert.Equal(
            ["$id", "$type", "id", "playerIds", "settings", "spectatorIds", "state", "teams"],
            json.Properties().Select(member => member.Name).Order());
        Assert.Equal([2], json.SelectTokens("playerIds.$values[*]").Values<int>());
        Assert.Equal([3], json.SelectTokens("spectatorIds.$values[*]").Values<int>());
        Assert.Equal([2], json.SelectTokens("teams.$values[*].playerIds.$values[*]").Values<int>());
    }

    [Fact]
    public void A_match_is_written_in_the_servers_form()
    {
        // Stands in for the clock before the creation date is set, so creationTicks can be
        // predicted.
        using var time = new ManualTime();
        var settings = new SpellingSettings { Distribution = GameDistribution.OneVsAll3, Rules = GameRule.RuleSet2 };
        settings.ChangeSeed(-7);
        settings.SetCretionDate();
        var game = new Game(5, settings) { State = GameState.Running };
        Join(game, ann, bob);
        game.AddSpectator(eve);

        Assert.Equal(
            $$$"""
            {"$id":"1","$type":"Tovek.Games.Data.Games.Game, Tovek.Games","id":5,
            "settings":{"$id":"2","$type":"{{{typeof(SpellingSettings).FullName}}}, Tests","rules":2,"seed":-7,
            "creationTicks":{{{time.RealTime.GetLocalNow().Ticks}}},"distribution":23},
            "teams":{"$id":"3","$values":[{"$id":"4","id":1,"requiredPlayers":1,"playerIds":{"$id":"5","$values":[1]}},
            {"$id":"6","id":2,"requiredPlayers":2,"playerIds":{"$id":"7","$values":[2]}}]},"state":2,
            "playerIds":{"$id":"8","$values":[1,2]},"spectatorIds":{"$id":"9","$values":[3]}}
            """.ReplaceLineEndings(""),
            JsonSerializer.Serialize(game));
    }

    [Fact]
    public void A_received_match_is_stored_and_linked_with_its_users()
    {
        var game = Receive("""
            "playerIds":[2,1],"spectatorIds":[3],"teams":[{"id":1,"playerIds":[1]},{"id":2,"playerIds":[2]}]
            """);

        // The players keep the order of the message, [2, 1], not the order of their ids.
        Assert.Equal([bob, ann], game.Players);
        Assert.Equal([eve], game.Spectators);
        Assert.Equal([bob], game.Teams[1].Players);
        Assert.All([ann, bob, eve], user => Assert.Same(game, user.Require<UserGame>().Game));
        Assert.Same(game.Teams[1], bob.Require<UserGame>().Team);
        // An id that the models do not know is an error and is not skipped.
        Assert.Throws<KeyNotFoundException>(() => Receive(""" "playerIds":[99] """));
    }

    [Fact]
    public void A_merge_replaces_the_members_but_keeps_the_teams_and_links_newcomers_to_the_stored_match()
    {
        var game = Receive("""
            "playerIds":[1],"spectatorIds":[3],"teams":[{"id":1,"playerIds":[1]},{"id":2}]
            """);
        // The handlers sit on the stored match, so the events below show that the second message
        // was merged into it and did not replace it.
        game.Settings.onSetType += () => events.Add("type");
        game.onRemovePlayer += user => events.Add($"-player {user.Id}");
        game.onRemoveSpectator += user => events.Add($"-spectator {user.Id}");
        game.onAddPlayer += user => events.Add($"+player {user.Id}");
        game.onAddSpectator += user => events.Add($"+spectator {user.Id}");
        game.onSetState += () => events.Add($"{game.State}");

        var merged = Receive(
            """ "state":1,"playerIds":[1,2],"spectatorIds":[3],"teams":[{"id":1},{"id":2,"playerIds":[2]}] """,
            GameType.MatchMaking);

        Assert.Same(game, merged);
        // Settings come first, then the removals, the additions and finally the state, so a
        // handler of the state sees the new members. Users 1 and 3 are in both messages and are
        // still removed and added again.
        Assert.Equal(["type", "-player 1", "-spectator 3", "+player 1", "+player 2", "+spectator 3", "ReadyToStart"], events);
        // The counts are those of the first message: ann stays in team 1 although the second
        // message lists nobody there.
        Assert.Equal([1, 0], game.Teams.Select(team => team.PlayersCount));
        // Bob must point to the stored match and its team, not to the objects parsed from the
        // message.
        Assert.Same(game, bob.Require<UserGame>().Game);
        Assert.Same(game.Teams[1], bob.Require<UserGame>().Team);
    }

    [Fact]
    public void A_copied_team_shares_the_users_but_not_their_list_and_a_team_stays_a_key_while_it_changes()
    {
        var team = new GameTeam { Id = 1, RequiredPlayers = 2 };
        team.AddPlayer(ann);
        HashSet<GameTeam> keys = [team];

        var copy = DeepCopy.NewReferences().CopyOf(team);
        Assert.Equal(team, copy);

        // The added user makes the two teams unequal, but the hash code may not depend on the
        // players: if it changed, the set would no longer find the team.
        team.AddPlayer(bob);
        Assert.Equal([ann], copy.Players);
        Assert.NotEqual(team, copy);
        Assert.Contains(team, keys);
    }

    private static void Join(Game game, params User[] users)
    {
        foreach (var user in users)
        {
            game.AddPlayer(user);
            // GetIncompleteTeam is asked anew for each user, so team 1 fills up before team 2.
            // There must be a place left, since the result is used without a null check.
            game.GetIncompleteTeam()!.AddPlayer(user);
        }
    }

    /// <summary>
    /// The members are pasted into the JSON as they are. The id is fixed at 5, so a second call in
    /// the same test meets the match stored by the first.
    /// </summary>
    private Game Receive(string members, GameType type = GameType.Normal)
    {
        var game = JsonSerializer.Deserialize<Game>($$"""
            {"id":5,"settings":{"$type":"{{typeof(SpellingSettings).FullName}}, Tests","type":{{(int)type}}},{{members}}}
            """)!;
        // The ids have to become users before the match is stored, because storing links those
        // users to it.
        game.GetModelReferences(models);
        game.SetToModel(models);
        return models.Get<GameModel>().Get(5)!;
    }
}
