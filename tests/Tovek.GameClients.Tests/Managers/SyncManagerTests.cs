/*
 * Checks how SyncManager derives the ping time and the clock difference from answered pings. It is
 * wired to a ClientManager and ServerResultManager of its own, with TestClient serving only as
 * socket, models and clock. Ping plays one round trip, and sync learns of it through results.
 */
using Tovek.GameClients.Managers;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions.ServerActions.SocketActions;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Tests.Managers;

public sealed class SyncManagerTests
{
    private readonly TestClient socket = new();
    private readonly ClientManager client;
    private readonly ServerResultManager results;
    private readonly SyncManager sync;

    public SyncManagerTests()
    {
        client = new ClientManager(socket, socket.Models, new ActionResolverManager());
        results = new ServerResultManager(client, client.ActionResolverManager);
        sync = new SyncManager(results, socket.Clock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3, 7)]
    [InlineData(30, 80, 20, 60)]
    [InlineData(30, 80, 20, 60, 40)]
    // Nine samples are kept: with the first one the median would be 50, and without the second too.
    [InlineData(1, 100, 2, 2, 2, 2, 2, 100, 100, 100, 100)]
    public void The_half_ping_is_the_upper_median_of_the_latest_round_trips(long expected, params int[] roundTrips)
    {
        foreach (var roundTrip in roundTrips)
        {
            Ping(roundTrip, serverAhead: 0);
        }

        // For 80, 20, 60 and 40 the upper of the two middle values is 60, and half of it is 30. A
        // trip of 7 gives 3, and without any ping the result is 0.
        Assert.Equal(expected, sync.HalfPingTime);
    }

    [Fact]
    public void The_clock_offset_allows_for_the_way_back_and_ignores_refusals()
    {
        Ping(roundTrip: 9000, serverAhead: 1, ServerResultType.Error);
        Assert.Equal((0, 0), (sync.HalfPingTime, sync.ServerDifferenceTime));

        Ping(roundTrip: 200, serverAhead: -5000);
        // The answer is 100 ticks old on arrival. Without adding them the difference would come
        // out as -5100.
        Assert.Equal((100, -5000), (sync.HalfPingTime, sync.ServerDifferenceTime));
    }

    private void Ping(long roundTrip, long serverAhead, ServerResultType answer = ServerResultType.Success)
    {
        var ping = new PingAction();
        // Taken before the clock moves: the server handles the ping halfway, by its own clock.
        var handledAt = socket.Now + (roundTrip / 2) + serverAhead;
        // Sending must come first, because it gives the ping the ActionId that the result names.
        client.RequestAction(ping);
        socket.Wait(roundTrip);
        results.ResolveServerResult(new ServerResult(ping.ActionId, handledAt, answer, null));
    }
}
