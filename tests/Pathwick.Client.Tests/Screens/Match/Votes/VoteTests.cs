/*
 * Covers the buttons and conditions around votes, leaving, reports and honour in a match with the
 * client as user 1. Buttons are pressed by calling OnClicked, which changes the shared state or
 * sends an action. Confirm, Reject and Receive then supply the server's side. Conditions are bound
 * before the events they should notice, and their Evaluation is read afterwards, so the tests also
 * prove that they update themselves.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Match.Timers;
using Pathwick.Client.Screens.Match.Votes;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Data.Games;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Match.Votes;

public sealed class VoteTests : IDisposable
{
    /// <summary>
    /// The pause expected after a failed vote, in seconds of the stage's clock.
    /// </summary>
    private const int SecondsBetweenVotes = 60;

    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_vote_to_end_asks_the_other_seat_and_after_a_no_the_next_vote_waits_for_the_pause_with_no_event()
    {
        var canVote = Evaluating(new EvaluateCanBeVoted());
        var iMustVote = Evaluating(new EvaluateClientMustVote());
        var theyMustVote = Evaluating(new EvaluatePlayerMustVote { Player = app.Seat(2) });
        Assert.Equal((ContitionValue.True, ContitionValue.False), (canVote.Evaluation.Value, theyMustVote.Evaluation.Value));

        // The click sends the vote but does not open it: the state is checked after the server's
        // confirmation.
        new VoteCancelation(end: true).OnClicked();
        var vote = Assert.Single(app.Sent<VoteCancelationAction>());
        Assert.Equal((1, TestClient.GameId, true), (vote.ClientId, vote.GameId, vote.End));
        Assert.Contains(app.Stage.Log.Lines, line => line.Message == "Player 1:Executed Vote for end game = True");
        app.Confirm(vote);

        Assert.Equal(GameState.VotingCancelation, app.Game.State);
        // Asking for the end counts as the client's own vote, so only the other seat still owes
        // one, and no second vote can be called meanwhile.
        Assert.Equal(
            (ContitionValue.False, ContitionValue.False, ContitionValue.True),
            (canVote.Evaluation.Value, iMustVote.Evaluation.Value, theyMustVote.Evaluation.Value));

        app.Receive(new VoteCancelationAction(2, TestClient.GameId, end: false));
        Assert.Equal((GameState.Running, ContitionValue.False), (app.Game.State, theyMustVote.Evaluation.Value));

        // Nothing is received from here on, so the condition has to notice the passing time by
        // itself. It is still false after 59 seconds and true after 61.
        app.Stage.Frame(SecondsBetweenVotes - 1);
        Assert.Equal(ContitionValue.False, canVote.Evaluation.Value);
        app.Stage.Frame(2);
        Assert.Equal(ContitionValue.True, canVote.Evaluation.Value);
    }

    /// <summary>
    /// Factories instead of ready conditions, so that each one is created inside its test, after
    /// the client and its match exist.
    /// </summary>
    public static TheoryData<Func<IConditionEvaluator>> ClientConditions => new()
    {
        () => new EvaluateClientMustVote(),
        () => new EvaluateClientTurnTimerOn(),
        () => new EvaluateClientLastAction(),
    };

    [Theory]
    [MemberData(nameof(ClientConditions))]
    public void The_client_conditions_of_a_spectator_find_no_seat_and_stay_unknown(Func<IConditionEvaluator> create)
    {
        // User 3 joins as a spectator and the client then takes that id, which leaves it in the
        // game without a seat.
        app.Receive(new AddSpectatorAction(3, TestClient.GameId));
        app.Client.ClientId = 3;

        var condition = Evaluating(create());
        // Gives the conditions a move to react to. They must still answer Unknown and not False,
        // as there is no seat to judge.
        app.ReceiveMove();

        Assert.Equal(ContitionValue.Unknown, condition.Evaluation.Value);
    }

    /// <summary>
    /// Each row ties together the button, the condition, the reader and the writer of one flag;
    /// mixing two flags in a row would break the test.
    /// </summary>
    public static TheoryData<Func<SetClickedFlag>, Func<IConditionEvaluator>, Func<ControlsInGame, bool>, Action<ControlsInGame, bool>> Flags => new()
    {
        { () => new SetClickedVoteEnd(), () => new EvaluateClickedVoteEnd(), state => state.ClickedVoteEnd, (state, value) => state.ClickedVoteEnd = value },
        { () => new SetClickedAbandon(), () => new EvaluateClickedAbandon(), state => state.ClickedAbandon, (state, value) => state.ClickedAbandon = value },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void The_question_buttons_open_close_and_switch_their_question(
        Func<SetClickedFlag> button, Func<IConditionEvaluator> open, Func<ControlsInGame, bool> read, Action<ControlsInGame, bool> write)
    {
        var state = MatchState.InGame;
        var condition = Evaluating(open());
        // Toogle is tried from both values, since from one alone it could not be told apart from
        // True or False.
        foreach (var (action, before, after) in new[]
        {
            (ActionType.True, false, true),
            (ActionType.False, true, false),
            (ActionType.Toogle, false, true),
            (ActionType.Toogle, true, false),
        })
        {
            // Sets the starting value explicitly, so that no round depends on the result of the
            // one before.
            write(state, before);
            var clicker = button();
            clicker.actionType = action;

            clicker.OnClicked();

            Assert.Equal(after, read(state));
            Assert.Equal(after ? ContitionValue.True : ContitionValue.False, condition.Evaluation.Value);
        }
    }

    [Fact]
    public void Abandoning_and_leaving_ask_for_the_client_s_own_game_and_without_a_game_nothing_is_sent()
    {
        new AbandonGame().OnClicked();
        // The abandon is not confirmed yet, so the client still has its game and this request goes
        // out too.
        new LeaveGame().OnClicked();

        var abandon = Assert.Single(app.Sent<AbandonGameAction>());
        var leave = Assert.Single(app.Sent<LeaveGameAction>());
        Assert.All(new GameUserOutAction[] { abandon, leave }, sent => Assert.Equal((1, 1, TestClient.GameId), (sent.ClientId, sent.OtherId, sent.GameId)));

        // The confirmation takes the client out of its game. The next click then has no game to
        // name, and the one LeaveGameAction found at the end is the earlier one.
        app.Confirm(abandon);
        Assert.Null(App.Game);
        new LeaveGame().OnClicked();
        Assert.Single(app.Sent<LeaveGameAction>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_report_carries_the_user_s_words_and_only_its_acceptance_is_thanked(bool accepted)
    {
        var sended = Evaluating(new EvaluateReportSended());
        // Label and input sit on the same scene object and are connected by hand, before the text
        // is set.
        var field = app.Stage.Attach(new UILabelExtended(), new UIInputExtended());
        var input = field.Require<UIInputExtended>();
        input.label = field.Require<UILabelExtended>();
        input.value = "The tile turned by itself";

        new ReportGame(input).OnClicked();

        var report = Assert.Single(app.Sent<AddGameReportAction>());
        Assert.Equal("The tile turned by itself", report.Report.Message);
        if (accepted)
        {
            app.Confirm(report);
        }
        else
        {
            app.Reject(report);
        }

        Assert.Equal(accepted ? ContitionValue.True : ContitionValue.False, sended.Evaluation.Value);
    }

    /// <summary>
    /// Only one of the two votes can stand at a time. In the third row the click on Like first
    /// takes the dislike back and then adds the like, so the removal is announced before the
    /// addition.
    /// </summary>
    [Theory]
    [InlineData(new[] { ReportType.Like }, new[] { 2 }, new int[0], "+like 2")]
    [InlineData(new[] { ReportType.Like, ReportType.Like }, new int[0], new int[0], "+like 2,-like 2")]
    [InlineData(new[] { ReportType.Dislike, ReportType.Like }, new[] { 2 }, new int[0], "+dislike 2,-dislike 2,+like 2")]
    [InlineData(new[] { ReportType.Like, ReportType.Dislike }, new int[0], new[] { 2 }, "+like 2,-like 2,+dislike 2")]
    public void An_honour_vote_replaces_the_other_and_a_second_click_takes_it_back(ReportType[] clicks, int[] likes, int[] dislikes, string events)
    {
        var votes = App.Controls.Main.Game.PostGame;
        var seen = new List<string>();
        votes.onAddLike += id => seen.Add($"+like {id}");
        votes.onRemoveLike += id => seen.Add($"-like {id}");
        votes.onAddDislike += id => seen.Add($"+dislike {id}");
        votes.onRemoveDislike += id => seen.Add($"-dislike {id}");
        var liked = Evaluating(new EvaluateReportedUser(ReportType.Like) { User = app.User(2) });
        var disliked = Evaluating(new EvaluateReportedUser(ReportType.Dislike) { User = app.User(2) });

        foreach (var click in clicks)
        {
            // A new button for each click shows that the second click finds the earlier vote in
            // the PostGame state and not in the button.
            new ReportUser(click) { User = app.User(2) }.OnClicked();
        }

        Assert.Equal(likes, votes.Likes);
        Assert.Equal(dislikes, votes.Dislikes);
        Assert.Equal(events, string.Join(",", seen));
        // Both conditions were bound before the clicks, so they must have followed each change to
        // agree with the lists now.
        Assert.Equal((likes.Length > 0, dislikes.Length > 0), (liked.Evaluation.Value == ContitionValue.True, disliked.Evaluation.Value == ContitionValue.True));
    }

    /// <summary>
    /// Attaching comes before starting, so the condition is part of the stage when it first
    /// evaluates. It is returned in its own type for the caller to read.
    /// </summary>
    private T Evaluating<T>(T condition)
        where T : IConditionEvaluator
    {
        app.Stage.Attach(condition);
        condition.StartEvaluating();
        return condition;
    }
}
