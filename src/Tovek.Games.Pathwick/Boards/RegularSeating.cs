/*
 * Turns a team distribution into one list of seats per team, numbered 0 to 3 round the table,
 * where seats two apart face each other. Draw spends one number on a first seat before it picks
 * the case, and the helpers then draw from the same generator in a fixed order.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Games.Data.Games;

/// <summary>Draws the seats of each team so that partners, or two rivals, face each other.</summary>
/// <remarks>The server makes every one of these draws too, so each must be spent even where its result is unused.</remarks>
internal static class RegularSeating
{
    public const int SeatCount = 4;

    public static List<List<int>> Draw(GameDistribution distribution, Random random)
    {
        var first = random.Next(SeatCount);
        return distribution switch
        {
            GameDistribution.AllVsAll2 => [Seats(first), Seats(first + 2)],
            GameDistribution.AllVsAll3 => DrawSingles(3, random),
            GameDistribution.AllVsAll4 => DrawSingles(4, random),
            GameDistribution.TwoTeams4 => DrawTwoPairs(first, random),
            GameDistribution.OneVsAll3 => [Seats(first), Pair(DrawNeighbour(first, random))],
            GameDistribution.OneVsAll4 => [Seats(first), Seats(first + 1, first + 2, first + 3)],
            _ => throw new NotImplementedException(),
        };
    }

    private static List<List<int>> DrawSingles(int teamCount, Random random)
    {
        var free = Enumerable.Range(0, SeatCount).ToList();
        List<List<int>> teams = [];
        while (teams.Count < teamCount)
        {
            // Drawing from the shrinking pool gives no seat twice; with three teams one seat stays
            // empty.
            var seat = free[random.Next(free.Count)];
            free.Remove(seat);
            teams.Add([seat]);
        }

        return teams;
    }

    private static List<List<int>> DrawTwoPairs(int seat, Random random)
    {
        List<List<int>> teams = [];
        while (teams.Count < 2)
        {
            // From seat 2 the pairs are 2, 0 and then either 3, 1 or 1, 3. The neighbour drawn
            // after the second pair goes unused.
            random.Next(SeatCount);
            teams.Add(Pair(seat));
            seat = DrawNeighbour(seat, random);
        }

        return teams;
    }

    /// <summary>
    /// The other side is 3 ahead, not 1 back, because % in Seats would leave a negative seat
    /// negative.
    /// </summary>
    private static int DrawNeighbour(int seat, Random random) => seat + (random.NextBool() ? 1 : 3);

    private static List<int> Pair(int seat) => Seats(seat, seat + 2);

    private static List<int> Seats(params int[] seats) => [.. seats.Select(seat => seat % SeatCount)];
}
