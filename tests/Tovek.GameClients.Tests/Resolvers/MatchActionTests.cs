/*
 * Takes match 7 through its life, from filling seats to its finish or cancellation, and checks
 * what each action changes. A Room brings the match to a named stage, and Then applies further
 * actions to it. Describe reads the match's side, meaning its state, players, team seats and
 * spectators, while Whereabouts reads the side kept in a user's record. Tests compare the two
 * because some actions change only one of them. A table of refusals covers the actions that do not
 * fit the stage.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users.Games;
using Tovek.Testing;
using static Tovek.GameClients.Tests.Fixtures.Room;

namespace Tovek.GameClients.Tests.Resolvers;

public sealed class MatchActionTests : IDisposable
{
    /// <summary>
    /// Each key is the exact message, odd spelling and trailing blanks included, beside the stage
    /// to reach and the action then refused. The stage matters as much as the action: in a running
    /// match a yes vote opens a votation, whereas a no vote is refused with "Game 7 is not in
    /// voting state". Once player 2 has voted no, the yes of player 3 counts as an attempt to open
    /// another one, and that is refused.
    /// </summary>
    private static readonly Dictionary<string, (Func<Room, Room> Stage, IAction Action)> refusals = new()
    {
        ["User does not exist"] = (r => r, new SetPlayerTeamAction(9, 99, 1)),
        ["Other does not exist"] = (r => r, new LeaveGameAction(1, 9, Id)),
        ["Game does not exist"] = (r => r, Leave(1)),
        ["Game 99 does not exist on user model"] = (r => r, new AddPlayerAction(1, 99, 1)),
        ["User 1 is allready in a game"] = (r => r.Opened(), new AddSpectatorAction(1, Id)),
        ["Game 7 is full of players"] = (r => r.Full(), new AddPlayerAction(4, Id, 2)),
        ["Team 3 does not exist"] = (r => r, new AddPlayerAction(1, Id, 3)),
        ["Player 2 does not have required conditions to play in team 1 "] = (r => r.Opened(), new AddPlayerAction(2, Id, 1)),
        ["User 4 is not in proper state to change team"] = (r => r, new SetPlayerTeamAction(4, Id, 1)),
        ["Invalid game state for game 7"] = (r => r.Starting(), new SetPlayerTeamAction(1, Id, 2)),
        ["Team 3 doesnt exist on game 7"] = (r => r.Opened(), new SetPlayerTeamAction(1, Id, 3)),
        ["USer 1 is already in team 1"] = (r => r.Opened(), new SetPlayerTeamAction(1, Id, 1)),
        ["Could not add player 1 to team 2"] = (r => r.Full(), new SetPlayerTeamAction(1, Id, 2)),
        ["User 4 is not playing the game"] = (r => r.Running(), Say(4)),
        ["User 1 is allready not ready to start"] = (r => r.Opened(), new SetPlayerReadyAction(1, Id, false)),
        ["User 1 is allready  ready to start"] = (r => r.Opened().Then(Ready(1)), Ready(1)),
        ["Game 7 is not in proper state to set player ready"] = (r => r.Starting(), new SetPlayerReadyAction(1, Id, false)),
        ["Game is not running"] = (r => r.Starting(), Say(1)),
        ["Game 7 is not in voting state"] = (r => r.Running(), Vote(1, false)),
        ["Game 7 is not running or in voting state"] = (r => r.Starting(), Vote(1, true)),
        ["Player 1 has already voted"] = (r => r.Running().Then(Vote(1, true)), Vote(1, false)),
        ["End votation cannot be started on game 7"] = (r => r.Running().Then(Vote(1, true), Vote(2, false)), Vote(3, true)),
        ["User 4 is in no game"] = (r => r, new LeaveGameAction(4, 4, Id) { Scope = GameUserActionScope.User }),
        ["Cannot leave running game"] = (r => r.Starting(), Leave(1)),
        ["User 2 cant kick player 3 from game 7"] = (r => r.Full(), new LeaveGameAction(2, 3, Id)),
        ["Cannot abandon non running game"] = (r => r.Full(), Abandon(1)),
        ["User 1 cannot kick player 2 when game is running"] = (r => r.Starting(), new AbandonGameAction(1, 2, Id)),
        ["Game 7 is not starting, current state ReadyToStart"] = (r => r.Full(), new SetGameStartedAction(Id)),
        ["Game 7 is not running, current state VotingCancelation"] =
            (r => r.Running().Then(Vote(1, true)), new SetGameFinishedAction(Id)),
    };

    /// <summary>
    /// Field initialisers run in textual order, so the manual time is set up before the room and
    /// its client are built.
    /// </summary>
    private readonly ManualTime time = new();
    private readonly Room room = new();

    public static TheoryData<string> Refusals => [.. refusals.Keys];

    public void Dispose() => time.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_action_that_does_not_fit_the_match_says_why_and_changes_nothing(string reason)
    {
        var (stage, action) = refusals[reason];
        // The stage works on the room itself, so its return value can be dropped.
        stage(room);
        // The snapshot covers state, players, teams and spectators; a change to ready flags or
        // votes would not show in it.
        var before = Describe();

        Assert.Equal(reason, Assert.Throws<NotExecutableActionException>(() => room.Then(action)).Message);
        Assert.Equal(before, Describe());
    }

    [Fact]
    public void A_match_fills_starts_once_all_are_ready_and_finishes()
    {
        List<GameState> states = [];
        // Attached before the match is opened, so it sees each later change of state; the list
        // expected below begins with ReadyToStart.
        room.Game.onSetState += () => states.Add(room.Game.State);

        // Player 1 moves to team 2 after getting ready, which leaves the single seat of team 1 to
        // player 2. The move does not cost the ready mark, since only players 2 and 3 still have
        // to send theirs.
        room.Opened().Then(Ready(1), new SetPlayerTeamAction(1, Id, 2), new AddPlayerAction(2, Id, 1));
        room.Then(new AddPlayerAction(3, Id, 2), new AddSpectatorAction(4, Id), Ready(2));
        Assert.Equal("ReadyToStart players 123 teams 2/13 spectators 4", Describe());
        Assert.Equal((room.Game, 2, UserGameSituation.Playing), Whereabouts(1));
        Assert.Equal((room.Game, null, UserGameSituation.Spectating), Whereabouts(4));
        // Full seats alone create no match data; it is there once the match has started.
        Assert.Null(room.Game.Data);

        // The order is needed: the message is accepted only while the match runs, and the players
        // may leave once it has finished.
        room.Then(Ready(3), new SetGameStartedAction(Id), Say(2), new SetGameFinishedAction(Id), Leave(1), Leave(4));

        Assert.Equal([GameState.ReadyToStart, GameState.Starting, GameState.Running, GameState.Finished], states);
        Assert.Equal("start", room.Data.TakeTrace());
        Assert.Equal("Hello", Assert.Single(room.Data.Require<ChatModule>().Chat.Messages).Text);
        // Player 1 is off the player list but still holds the seat in team 2, while the spectator
        // is gone altogether.
        Assert.Equal("Finished players 23 teams 2/13 spectators ", Describe());
    }

    [Fact]
    public void A_kick_frees_the_seat_in_the_match_that_the_record_names()
    {
        // Match 99 does not exist here. The seat is freed in match 7, the one named by the record
        // of player 3, who is made ready first so that the reset of the flag can be seen.
        room.Full().Then(Ready(3), new LeaveGameAction(1, 3, gameId: 99));

        Assert.Equal("NeedsPlayers players 12 teams 1/2 spectators ", Describe());
        Assert.Equal((null, null, UserGameSituation.OutGame), Whereabouts(3));
        Assert.False(room.Record(3).IsReadyToStart);
    }

    [Fact]
    public void An_eliminated_player_leaves_a_running_match_but_stays_on_its_list()
    {
        // Elimination turns the usual rule round: abandoning is now refused and a plain leave is
        // accepted. Only the player's own record changes, and the match goes on listing all three.
        room.Running().Data.Eliminated.Add(2);

        Assert.Throws<NotExecutableActionException>(() => room.Then(Abandon(2)));
        room.Then(Leave(2));

        Assert.Equal("Running players 123 teams 1/23 spectators ", Describe());
        Assert.Equal(UserGameSituation.OutGame, room.Record(2).Situation);
    }

    [Fact]
    public void Abandoning_keeps_the_team_seat_and_the_last_to_go_cancels_the_match()
    {
        room.Running().Then(Abandon(1), Abandon(2));
        // Unlike an eliminated player who leaves, one who abandons comes off the player list. The
        // team seats stay as they were, and the match runs on while one player remains.
        Assert.Equal("Running players 3 teams 1/23 spectators ", Describe());

        room.Then(Abandon(3));
        Assert.Equal(GameState.Cancelled, room.Game.State);
    }

    [Theory]
    [InlineData(true, GameState.Cancelled, "start pause")]
    [InlineData(false, GameState.Running, "start pause resume")]
    public void The_last_voter_still_in_the_match_decides_its_end(bool end, GameState state, string trace)
    {
        // Player 2 has left and owes no vote, so after the yes of player 1 only player 3 is still
        // to be heard. The first vote pauses the match, a final no resumes it, and a final yes
        // cancels it without a resume.
        room.Running().Then(Abandon(2), Vote(1, true));
        Assert.Equal(GameState.VotingCancelation, room.Game.State);

        room.Then(Vote(3, end));

        Assert.Equal((state, trace), (room.Game.State, room.Data.TakeTrace()));
    }

    [Fact]
    public void The_user_scope_changes_only_the_record_and_needs_no_match()
    {
        // Match 99 is unknown to this client, which would normally be refused. With the user scope
        // the action passes and sets the situation, but the record gets neither match nor team.
        room.Then(new AddPlayerAction(1, 99, 1) { Scope = GameUserActionScope.User });
        // A scope of 9 raises no error and leaves the record of user 2 as it was.
        room.Then(new AddSpectatorAction(2, Id) { Scope = (GameUserActionScope)9 });
        Assert.Equal((null, null, UserGameSituation.Playing), Whereabouts(1));
        Assert.Equal((null, null, UserGameSituation.OutGame), Whereabouts(2));

        room.Then(new AbandonGameAction(1, 1, 99) { Scope = GameUserActionScope.User });
        Assert.Equal(UserGameSituation.OutGame, room.Record(1).Situation);
    }

    [Fact]
    public void A_client_that_missed_the_set_up_is_handed_the_match_once_and_only_whole()
    {
        var values = new GameDataValues();
        values.Add(new EndVotationModule.EndVotationValues { mustVotePlayers = [2], remainingMiliseconds = 125 });
        var handOver = new SetGameDataAction(Id, [Move("A"), Move("B")], values);
        // Setting the state by hand skips the set-up, so the match is starting but has no data, as
        // on a client that missed it.
        room.Full().Game.State = GameState.Starting;
        Assert.Equal("Game 7 is not running", Assert.Throws<UnexpectedActionException>(() => room.Then(handOver)).Message);
        // This start throws but still moves the match on: the hand-over refused above as not
        // running is accepted further down.
        Assert.Throws<NotExecutableActionException>(() => room.Then(new SetGameStartedAction(Id)));

        var broken = new SetGameDataAction(Id, [Move("A"), Move(TraceMove.Illegal)], values);
        // The first move is fine and the second is not. Nothing of the attempt may stay behind, or
        // the next hand-over would be refused because the match already has data.
        Assert.Throws<NotExecutableActionException>(() => room.Then(broken));
        room.Then(handOver);

        // A single "+A" shows that the failed attempt left no move in the data now in use.
        Assert.Equal(("start +A +B", "A B"), (room.Data.TakeTrace(), room.Data.Log));
        Assert.True(room.Data.Require<EndVotationModule>().MustVote(2));
        Assert.Equal("Game 7 already has data", Assert.Throws<UnexpectedActionException>(() => room.Then(handOver)).Message);
    }

    private static TraceMove Move(string name) => new(1, Id, name) { Confirmed = true };

    private static SendGameMessageAction Say(int userId) => new(Id, new ChatMessage { UserId = userId, Text = "Hello" });

    private static VoteCancelationAction Vote(int userId, bool end) => new(userId, Id, end);

    /// <summary>
    /// The first id is the one who acts and the second the one who goes. Equal ids mean leaving by
    /// oneself, while different ids, written out in the tests, make it a kick.
    /// </summary>
    private static LeaveGameAction Leave(int userId) => new(userId, userId, Id);

    private static AbandonGameAction Abandon(int userId) => new(userId, userId, Id);

    private (Game?, int?, UserGameSituation) Whereabouts(int userId)
    {
        var record = room.Record(userId);
        return (record.Game, record.Team?.Id, record.Situation);
    }

    /// <summary>
    /// Ids are run together without a separator, so "teams 2/13" means player 2 in the first team
    /// and players 1 and 3 in the second. This stays readable only with ids of one digit.
    /// </summary>
    private string Describe()
    {
        var game = room.Game;
        var teams = string.Join("/", game.Teams.Select(team => string.Concat(team.Players.Select(user => user.Id))));
        return $"{game.State} players {string.Concat(game.Players.Select(user => user.Id))} teams {teams} "
            + $"spectators {string.Concat(game.Spectators.Select(user => user.Id))}";
    }
}
