/*
 * Drives votes through their timings on a hand-moved clock and checks which events they raise. The
 * constructor makes one module and subscribes handlers that write its events as text into a shared
 * list, so the tests can compare their order. Modules are never handed the clock, yet they follow
 * it: `time` is a field initializer and so exists before the constructor creates the vote. Advance
 * counts in milliseconds, against a voting time of 20 seconds and a pause of 60.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Testing;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class VotationModuleTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly Player ann = Seat.Of(1);
    private readonly Player bob = Seat.Of(2);
    private readonly List<string> events = [];
    private readonly EndVotationModule vote;

    public VotationModuleTests()
    {
        vote = NewVote();
        vote.OnVotationStarted += () => events.Add("started");
        vote.OnVotationAccepted += player => events.Add($"yes {player.Id}");
        vote.OnVotationCancelled += player => events.Add($"no {player.Id}");
        // The count is read while the event is being raised, so the text tells whether silent
        // seats were dropped before it or are still pending.
        vote.OnVotationTimeEnded += () => events.Add($"time out, {vote.MustVotePlayers.Count} pending");
    }

    public void Dispose()
    {
        vote.Dispose();
        time.Dispose();
    }

    [Fact]
    public void A_vote_ends_when_all_accept_and_the_next_waits_a_minute_from_its_start()
    {
        Assert.True(vote.CanVotationStart());
        vote.StartVotation([ann, bob]);
        time.Advance(5000);

        Assert.True(vote.AcceptVotation(ann));
        Assert.False(vote.AcceptVotation(ann));
        Assert.False(vote.CancelVotation(ann));
        Assert.Equal([bob], vote.MustVotePlayers);
        Assert.True(vote.AcceptVotation(bob));

        // 5000 + 54999 leaves one millisecond of the 60 seconds since the start. A pause counted
        // from the last answer would end 5 seconds later and fail the final check.
        time.Advance(54999);
        Assert.False(vote.CanVotationStart());
        time.Advance(1);
        Assert.True(vote.CanVotationStart());
        Assert.Equal(["started", "yes 1", "yes 2"], events);
    }

    [Fact]
    public void One_refusal_ends_the_vote_for_all()
    {
        vote.StartVotation([ann, bob]);

        Assert.True(vote.CancelVotation(bob));
        // This is the whole voting time, so a countdown that survived the refusal would add a
        // "time out" entry.
        time.Advance(20000);

        Assert.False(vote.MustVote(ann));
        Assert.Equal(["started", "no 2"], events);
    }

    [Fact]
    public void Silent_seats_stay_pending_after_the_time_out_and_block_the_next_vote()
    {
        vote.StartVotation([ann, bob]);

        // 90 seconds outlast both the vote and the pause, so only the pending seats can still
        // block a new vote.
        time.Advance(90000);

        Assert.Equal(["started", "time out, 2 pending"], events);
        Assert.False(vote.CanVotationStart());
    }

    [Fact]
    public void A_restored_vote_runs_for_its_rest_and_then_drops_the_silent_seats()
    {
        // This module gets no handlers, so its start and Ann's answer stay out of the list.
        using var server = NewVote();
        server.StartVotation([ann, bob]);
        server.AcceptVotation(ann);
        time.Advance(15000);

        vote.SetGameDataValues(server.SentSnapshot());
        // 15000 of the 20000 were spent before the snapshot; 4999 more leave the restored vote one
        // millisecond.
        time.Advance(4999);
        Assert.Equal([bob], vote.MustVotePlayers);
        Assert.Equal(server.NextVotationTime, vote.NextVotationTime);

        time.Advance(1);
        Assert.Equal(["time out, 0 pending"], events);
    }

    [Fact]
    public void A_server_in_a_time_zone_ahead_delays_the_next_vote_by_one_pause_at_most()
    {
        var snapshot = new GameDataValues();
        // Taken literally, this time would block votes for eight hours; one pause of 60 seconds
        // must be enough.
        var serverTime = time.RealTime.GetLocalNow().AddHours(8);
        snapshot.Add(new EndVotationModule.EndVotationValues { nextVotationTimeTicks = serverTime.Ticks });

        vote.SetGameDataValues(snapshot);
        Assert.False(vote.CanVotationStart());

        time.Advance(60000);
        Assert.True(vote.CanVotationStart());
    }

    [Fact]
    public void A_draw_vote_that_is_switched_off_cannot_start_and_ignores_the_end_votes_snapshot()
    {
        using var draw = new DrawVotationModule(20, 60, Seat.All(ann, bob));
        vote.StartVotation([ann]);

        // The snapshot holds a vote with Ann pending. Had the draw vote read it as its own, it
        // could not start.
        draw.SetGameDataValues(vote.SentSnapshot());
        Assert.True(draw.CanVotationStart());

        draw.VotationAllowed = false;
        Assert.False(draw.CanVotationStart());
        Assert.False(draw.Copy().CanVotationStart());
    }

    [Fact]
    public void A_copy_counts_votes_without_a_clock()
    {
        var copy = vote.Copy();

        copy.StartVotation([ann]);

        Assert.True(copy.MustVote(ann));
        // Starting a vote on the copy sets no next time and schedules no wait, while the seats are
        // still tracked.
        Assert.Null(copy.NextVotationTime);
        Assert.Equal(0, time.PendingWaits);
    }

    private EndVotationModule NewVote() => new(secondsToVote: 20, secondsBetweenVotations: 60, Seat.All(ann, bob));
}
