/*
 * Plays seeded matches until they reach chosen positions, then measures moves, a whole replay and
 * bot turns on them. The constructor does the searching, outside the measured time. The benchmarks
 * share these matches, so each must leave its position as it found it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using BenchmarkDotNet.Attributes;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using Tovek.Timers;

namespace Pathwick.Benchmarks;

/// <summary>The work that the rules and the bot do inside one frame.</summary>
public class RulesBenchmarks
{
    private const int AllTiles = 35;

    /// <summary>
    /// Created before the constructor's body starts any match. The loop behind it never calls back,
    /// so no timer can act on a position.
    /// </summary>
    private readonly ManagerTimers timers = ManagerTimers.Host(new StoppedLoop());
    private readonly Game longestMatch;
    private readonly List<PlaceTileAction> log;
    private readonly Game midgame;
    private readonly PlaceTileAction nextMove;
    private readonly Game loneSurvivor;

    public RulesBenchmarks()
    {
        longestMatch = Matches(GameRule.RuleSet1, until: data => data.ActionCount == AllTiles).First();
        // Copied into a list of its own, in the order of play, for the replay.
        log = [.. longestMatch.Match().Actions.Cast<PlaceTileAction>()];
        midgame = Matches(GameRule.RuleSet1, until: data => data is { ActionCount: 18, PlayersOnGameCount: 4 }).First();
        nextMove = midgame.Match().CarefulMove();

        // Of several such positions, the one whose search grows the largest tree.
        loneSurvivor = Matches(GameRule.RuleSet2, until: data => data is { PlayersOnGameCount: 1, IsFinished: false })
            .Take(20)
            .OrderByDescending(OpenBranches)
            .First();
    }

    [GlobalCleanup]
    public void ReleaseTimers() => timers.Dispose();

    [Benchmark]
    public void MoveAndUndo()
    {
        midgame.Match().Play(nextMove);
        // Taking the move back restores the position for the next run and for OrdinaryBotTurn.
        midgame.Match().RollbackAction(nextMove);
    }

    [Benchmark]
    public void SetUpAndReplay35Moves()
    {
        // Fresh data from the same settings and teams, so that the finished match itself stays
        // untouched.
        using var data = (PathwickData)longestMatch.Settings.CreateGameData(longestMatch.Id, longestMatch.Teams);
        data.StartGame();
        foreach (var move in log)
        {
            // A new action from the logged one's fields, because the logged object already belongs
            // to the finished match.
            data.Play(new PlaceTileAction(move.ClientId, move.GameId, move.TileId, move.Rotation));
        }
    }

    [Benchmark]
    public PlaceTileAction OrdinaryBotTurn() => BotTurn(midgame);

    [Benchmark]
    public PlaceTileAction WorstBotTurn() => BotTurn(loneSurvivor);

    private static PlaceTileAction BotTurn(Game game)
    {
        // A new bot each time, so that no search tree is carried over from an earlier turn.
        using var bot = game.NewBot();
        return bot.Choose(game.Match().Mover());
    }

    private static int OpenBranches(Game game)
    {
        using var bot = game.NewBot();
        // The tree is read after the choice, since the search is what grows it; without a root the
        // count is 0.
        bot.Choose(game.Match().Mover());
        return bot.RootNode?.UnrefinedDescendantCount ?? 0;
    }

    /// <summary>Plays seed after seed, and yields each match that reaches the wanted position.</summary>
    private static IEnumerable<Game> Matches(GameRule rules, Func<PathwickData, bool> until)
    {
        // Has no end of its own: callers stop it with First or Take, and a position that no seed
        // reaches would keep it searching.
        for (var seed = 1; ; seed++)
        {
            var game = TestMatches.Start(TestMatches.Preset(rules, seed));
            var data = game.Match();
            while (!data.IsFinished && !until(data))
            {
                data.Play(data.CarefulMove());
            }

            // Asked again because the loop also ends when a match finishes without reaching the
            // position.
            if (until(data))
            {
                yield return game;
            }
        }
    }

    private sealed class StoppedLoop : ITimerLoop, IDisposable
    {
        public TimeProvider RealTime => TimeProvider.System;

        /// <summary>
        /// Drops the callback and hands out the loop itself as the handle, which is why its Dispose
        /// does nothing.
        /// </summary>
        public IDisposable After(TimeSpan delay, Action onEnd) => this;

        public void Dispose()
        {
        }
    }
}
