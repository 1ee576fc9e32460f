/*
 * Checks the labels and conditions that tell how each seat of a match stands. A TestClient already
 * in a match supplies the model; the helpers Label and Evaluating attach one widget or condition
 * to its stage, and each test then changes the match and reads the text or value again. A move of
 * the client's own takes effect as soon as it is requested, and Reject takes it back, so several
 * tests read the state on both sides of a refusal.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Text;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Match.Standings;

public sealed class StandingsTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_seat_labels_follow_the_moves_and_the_moves_taken_back()
    {
        var mine = app.Seat(1);
        var turns = Label<UILabelExtended>(new UILabelPlayerTurns(), mine);
        var distance = Label<UILabelExtended>(new UILabelPlayerDistance(), mine);
        var ranking = Label<Label>(new UILabelPlayerRanking(), mine);
        // The plus sign belongs to a seat that is still in the match; a seat that is out shows a
        // bare number.
        Assert.Equal(("0+", "0", "1"), (turns.Text, distance.Text, ranking.Text));

        var move = app.PlayMine();
        Assert.Equal(("1+", $"{mine.Progress().Distance}"), (turns.Text, distance.Text));
        // How far the token goes depends on the move, so the text is compared with the model, and
        // this line rules out that both are simply zero.
        Assert.NotEqual("0", distance.Text);

        app.Reject(move);
        Assert.Equal(("0+", "0", "1"), (turns.Text, distance.Text, ranking.Text));
    }

    [Fact]
    public void A_seat_that_is_out_shows_the_tiles_that_it_survived_and_no_longer_follows_the_count()
    {
        var theirs = app.Seat(2);
        var turns = Label<UILabelExtended>(new UILabelPlayerTurns(), theirs);
        var eliminated = Evaluating(new EvaluatePlayerEliminated { Player = theirs });
        Assert.Equal(ContitionValue.False, eliminated.Evaluation.Value);

        // The rules write the count at the fall; here it is written by hand, as if the token had just left the board.
        theirs.Progress().FallTileNum = 9;
        // Seat 1's move gives the label and the condition a change to react to. Seat 2 must then
        // show the 9 written above, without a plus, and not the running count.
        app.PlayMine(confirm: true);

        Assert.Equal("9", turns.Text);
        Assert.Equal(ContitionValue.True, eliminated.Evaluation.Value);
    }

    [Fact]
    public void The_last_move_marks_its_seat_and_keeps_the_mark_when_the_move_is_taken_back()
    {
        var mine = Evaluating(new EvaluateClientLastAction());
        var theirs = Evaluating(new EvaluatePlayerLastAction { Player = app.Seat(2) });
        Assert.Equal((ContitionValue.False, ContitionValue.False), (mine.Evaluation.Value, theirs.Evaluation.Value));

        var move = app.PlayMine();
        app.Reject(move);
        // Taking the move back doesn't return the mark to nobody: seat 1 keeps it until seat 2
        // moves below.
        Assert.Equal((ContitionValue.True, ContitionValue.False), (mine.Evaluation.Value, theirs.Evaluation.Value));

        app.PlayMine(confirm: true);
        app.ReceiveMove();
        Assert.Equal((ContitionValue.False, ContitionValue.True), (mine.Evaluation.Value, theirs.Evaluation.Value));
    }

    [Fact]
    public void A_refused_match_ending_move_leaves_the_match_data_unfinished()
    {
        var finished = Evaluating(new EvaluateGameDataIsFinished { Game = app.Game });
        // Looks for a move that would end the match by trying each on a clone, so the real data
        // stays as it is. First throws if no such move exists, which fails the test.
        var ending = app.Data.GetPossibleActions().First(move =>
        {
            using var trial = (PathwickData)app.Data.Clone();
            move.Execute(trial, delayTicks: 0);
            return trial.IsGameEnded;
        });

        app.Client.RequestAction(ending);
        // The condition holds before any answer has come, so the refusal below has something to
        // undo.
        Assert.Equal(ContitionValue.True, finished.Evaluation.Value);

        // Single holds because this test has sent just one move.
        app.Reject(app.Sent<PlaceTileAction>().Single());
        Assert.Equal(ContitionValue.False, finished.Evaluation.Value);
    }

    [Fact]
    public void The_spectators_are_counted_as_they_come_and_go()
    {
        var count = app.Stage.Attach(new Label(), new UILabelSpectatorsCount { Game = app.Game }).Require<Label>();
        var any = Evaluating(new EvaluateSpectatorsInGame { Game = app.Game });
        Assert.Equal(("0", ContitionValue.False), (count.Text, any.Evaluation.Value));

        app.Receive(new AddSpectatorAction(3, TestClient.GameId));
        Assert.Equal(("1", ContitionValue.True), (count.Text, any.Evaluation.Value));

        // A spectator leaves through the same action that takes a user out of a game, and the
        // count must follow it.
        app.Receive(new AbandonGameAction(3, 3, TestClient.GameId));
        Assert.Equal(("0", ContitionValue.False), (count.Text, any.Evaluation.Value));
    }

    [Theory]
    [InlineData(PathwickWinCondition.Survival, PathwickWinCondition.Survival, true)]
    [InlineData(PathwickWinCondition.Survival, PathwickWinCondition.Distance, false)]
    [InlineData(PathwickWinCondition.Distance, PathwickWinCondition.Distance, true)]
    public void The_win_condition_is_told_apart_and_followed(PathwickWinCondition asked, PathwickWinCondition played, bool holds)
    {
        var settings = (PathwickSettings)app.Game.Settings;
        var other = played == PathwickWinCondition.Survival ? PathwickWinCondition.Distance : PathwickWinCondition.Survival;
        // Starts from the opposite condition, so that the assignment below is a real change. Asked
        // for Survival and played as Distance, the evaluator goes from True to False.
        settings.WinCondition = other;
        var condition = Evaluating(new EvaluateWinCondition(asked) { Game = app.Game });
        Assert.Equal(!holds, condition.Evaluation.Value == ContitionValue.True);

        settings.WinCondition = played;

        // Nothing starts the evaluation again, so the condition has to notice the new setting by
        // itself.
        Assert.Equal(holds, condition.Evaluation.Value == ContitionValue.True);
    }

    private T Label<T>(UIPlayer widget, Player seat)
        where T : Label, new()
    {
        var node = app.Stage.Attach(new T(), widget);
        // The seat is given after the widget is attached, so the label must fill itself in when
        // its Player is set.
        widget.Player = seat;
        return node.Require<T>();
    }

    private T Evaluating<T>(T condition)
        where T : IConditionEvaluator
    {
        app.Stage.Attach(condition);
        // The condition joins the stage before it starts, and the tests read its Value only after
        // this call.
        condition.StartEvaluating();
        return condition;
    }
}
