/*
 * Plays 60 seeded matches and names the seed of a failing one, so that it can be played again
 * alone. A match reports each kind of mishap at most once, so the closing check wants every kind
 * in at least 16 matches.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.GameClients.Tests.Simulation;

public sealed class LaggingMatchTests
{
    private const int Matches = 60;

    [Fact]
    public void Through_lag_refusals_and_rejoins_every_client_ends_with_the_referees_match()
    {
        List<LaggingMatch.Mishap> mishaps = [];
        for (var seed = 1; seed <= Matches; seed++)
        {
            using var match = new LaggingMatch(seed);

            var failure = Record.Exception(match.Play);

            Assert.True(failure is null, $"Seed {seed}: {failure}");
            mishaps.AddRange(match.Mishaps);
        }

        // The matches prove something only while enough goes wrong in them.
        Assert.All(Enum.GetValues<LaggingMatch.Mishap>(), kind => Assert.True(mishaps.Count(m => m == kind) > Matches / 4));
    }
}
