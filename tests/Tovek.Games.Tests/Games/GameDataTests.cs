/*
 * Drives a match's data through SpellingData, a game whose moves are letters, and checks its log
 * of moves, its end, its copies, its module look-ups, its disposal and its JSON snapshot. Watched
 * subscribes to the data's events and writes them as text to the events list, so a test can
 * compare their order and the state seen at that moment. xUnit makes a new instance of the class
 * for each test case, so the list starts empty. Score is seat data with one number, there to show
 * that a copied seat has its own.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Serialization;
using Tovek.Testing;

namespace Tovek.Games.Tests.Games;

public sealed class GameDataTests
{
    private readonly List<string> events = [];

    [Fact]
    public void The_log_holds_the_saved_moves_that_succeeded_and_were_not_taken_back()
    {
        using var data = Watched(SpellingData.With());
        var (a, b, c) = (new Letter('a'), new Letter('b'), new Letter('c'));

        data.ResolveAction(a, 0);
        // The refused move leaves no event and no entry in the log, so b still becomes the second
        // move.
        Assert.Throws<FormatException>(() => data.ResolveAction(new Letter('?'), 0));
        data.ResolveAction(b, 0);
        // An unsaved move joins neither the log nor the events, and taking it back is silent too.
        data.ResolveAction(c, save: false, 0);
        data.RollbackAction(c);
        data.RollbackAction(b);
        Assert.Equal([a], data.Actions);

        // With unsave false the removal is announced, but the move stays in the log.
        data.RollbackAction(a, unsave: false);
        Assert.Equal([a], data.Actions);
        // The handlers read the word and the count when they run: "added: ab 2" shows that b was
        // in place by then, "removed: ab 2" that it had not gone yet.
        Assert.Equal(["added: a 1", "added: ab 2", "removed: ab 2", "removed: a 1"], events);
    }

    [Fact]
    public void The_end_is_announced_on_every_set_to_true()
    {
        using var data = Watched(SpellingData.With());

        // The second true changes nothing and is still announced, while false is silent.
        data.IsFinished = true;
        data.IsFinished = true;
        data.IsFinished = false;

        Assert.Equal(["finished", "finished"], events);
    }

    [Fact]
    public void A_clone_copies_each_seat_once_and_shares_nothing_that_a_move_can_change()
    {
        var seat = Seat.Of(1);
        seat.Add(new Score { Points = 3 });
        var turn = new SingleActivePlayerModule();
        turn.SetActivePlayer(seat);
        // The seat is both position 0 of the ordered seats and the active one, so a clone that did
        // not track what it had already copied would end up with two different seats.
        using var data = SpellingData.With(new ChatModule(), Seat.All(seat), turn, new BasicRewardModule());
        // The '.' ends the match. It is resolved before Watched subscribes, so nothing of it
        // reaches the events list.
        data.ResolveAction(new Letter('.'), 0);
        Watched(data);

        using var clone = data.Clone();

        // The clone keeps the finished state and the game id but starts with an empty log,
        // although a move was saved in the source.
        Assert.Equal((true, true, 7, 0), (clone.IsCloned, clone.IsFinished, clone.GameId, clone.ActionCount));
        Assert.Same(data.Settings, clone.Settings);
        Assert.NotSame(data.Require<ChatModule>().Chat, clone.Require<ChatModule>().Chat);
        var copiedSeat = clone.Require<PlayersModule>().GetPlayer(1);
        Assert.Same(copiedSeat, clone.Require<OrderedPlayersModule>().GetPositionPlayer(0));
        Assert.Same(copiedSeat, clone.Require<SingleActivePlayerModule>().ActivePlayer);
        // The copy stops at the seat: its user and team are the same objects as in the source.
        Assert.Same(seat.User, copiedSeat.User);
        Assert.Same(seat.Team, copiedSeat.Team);

        // From here on just the clone is changed. The source must keep its 3 points and its active
        // seat, and the empty events list shows that the clone did not take over the handlers.
        copiedSeat.Require<Score>().Points++;
        clone.Require<ActivePlayersModule>().RemoveActivePlayers();
        clone.ResolveAction(new Letter('.'), 0);

        Assert.Equal((3, 4), (seat.Require<Score>().Points, copiedSeat.Require<Score>().Points));
        Assert.Same(seat, turn.ActivePlayer);
        Assert.Empty(events);
    }

    [Fact]
    public void A_look_up_answers_the_first_module_of_a_class_or_of_one_derived_from_it()
    {
        // OrderedPlayersModule derives from PlayersModule and is passed first, so it answers for
        // the base class although an exact match follows it.
        var (first, second) = (new OrderedPlayersModule(), new PlayersModule());
        using var data = SpellingData.With(new ChatModule(), first, second);

        Assert.Same(first, data.Get<PlayersModule>());
        Assert.Equal([first, second], data.GetAll<PlayersModule>());
        Assert.Null(data.Get<TurnTimersModule>());
        Assert.Throws<InvalidOperationException>(data.Require<TurnTimersModule>);
    }

    [Fact]
    public void Disposing_a_match_stops_all_its_clocks()
    {
        // The manual time has to exist before the clocks start, so that it is the one they wait
        // on.
        using var time = new ManualTime();
        var seat = Seat.Of(1);
        var (turns, budgets) = (new TurnTimersModule(), new GameTimersModule());
        var vote = new EndVotationModule(20, 60, Seat.All(seat));
        var game = new Game { Data = SpellingData.With(turns, budgets, vote) };
        turns.StartTimer(seat, 1000, 0);
        budgets.SetGameTime(seat, 1000);
        budgets.StartTimer(seat);
        vote.StartVotation([seat]);
        time.Advance(10);
        // One wait each for the turn, the budget and the vote. Without this check the zero below
        // would also hold if no clock had ever run.
        Assert.Equal(3, time.PendingWaits);

        game.Dispose();

        Assert.Equal(0, time.PendingWaits);
    }

    [Fact]
    public void A_snapshot_names_each_record_as_the_server_does_and_reads_back_whole()
    {
        // The $id numbers follow the order of writing, a plus sign joins a nested class to its
        // outer one, and members without a value are left out, as the draw vote shows. The line
        // breaks are there for the reader and are removed before the text is parsed or compared.
        const string text = """
            {"$id":"1","$type":"Tovek.Games.Data.Games.GameDataValues, Tovek.Games","moduleValues":{"$id":"2","$values":[
            {"$id":"3","$type":"Tovek.Games.Data.Games.GameDataModules.TurnTimersModule+TurnTimersValues, Tovek.Games",
            "remainingMiliseconds":{"$id":"4","7":4200.5},"delayRemainingMiliseconds":{"$id":"5","7":0.0}},
            {"$id":"6","$type":"Tovek.Games.Data.Games.GameDataModules.GameTimersModule+GameTimersValues, Tovek.Games",
            "remainingMiliseconds":{"$id":"7","7":60000.0}},
            {"$id":"8","$type":"Tovek.Games.Data.Games.GameDataModules.EndVotationModule+EndVotationValues, Tovek.Games",
            "remainingMiliseconds":1500.0,"mustVotePlayers":{"$id":"9","$values":[7,9]},"nextVotationTimeTicks":638000000000000000},
            {"$id":"10","$type":"Tovek.Games.Data.Games.GameDataModules.DrawVotationModule+DrawVotationValues, Tovek.Games",
            "mustVotePlayers":{"$id":"11","$values":[]}}]}}
            """;
        var turns = new TurnTimersModule.TurnTimersValues();
        (turns.remainingMiliseconds[7], turns.delayRemainingMiliseconds[7]) = (4200.5, 0);
        var budgets = new GameTimersModule.GameTimersValues();
        budgets.remainingMiliseconds[7] = 60000;
        var values = new GameDataValues();
        values.Add(turns);
        values.Add(budgets);
        values.Add(new EndVotationModule.EndVotationValues
        {
            remainingMiliseconds = 1500,
            mustVotePlayers = [7, 9],
            nextVotationTimeTicks = 638000000000000000,
        });
        values.Add(new DrawVotationModule.DrawVotationValues());

        var read = JsonSerializer.Deserialize<GameDataValues>(text.ReplaceLineEndings(""))!;

        Assert.Equal(text.ReplaceLineEndings(""), JsonSerializer.Serialize(values));
        // Writing what was read must give the same text again, so nothing was lost on the way in.
        Assert.Equal(text.ReplaceLineEndings(""), JsonSerializer.Serialize(read));
        // The end vote answers for the base class because it was added before the draw vote.
        Assert.Equal([7, 9], Assert.IsType<EndVotationModule.EndVotationValues>(read.Get<VotationValues>()).mustVotePlayers);
        Assert.Null(read.Get<DrawVotationModule.DrawVotationValues>()?.nextVotationTimeTicks);
    }

    private SpellingData Watched(SpellingData data)
    {
        data.onAddAction += _ => events.Add($"added: {data.Word} {data.ActionCount}");
        data.onRemoveAction += _ => events.Add($"removed: {data.Word} {data.ActionCount}");
        data.onFinished += () => events.Add("finished");
        return data;
    }

    private sealed class Score : PlayerData
    {
        public int Points { get; set; }

        protected override object CreateInstance() => new Score();

        /// <summary>
        /// Without this step the copied seat would start at 0 points instead of 3.
        /// </summary>
        protected override void CloneValuesTo(object obj, Dictionary<object, object> references) => ((Score)obj).Points = Points;
    }
}
