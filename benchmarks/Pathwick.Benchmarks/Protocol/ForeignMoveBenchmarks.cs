using System;
using BenchmarkDotNet.Attributes;
using Tovek.GameClients.Managers;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Serialization;

namespace Pathwick.Benchmarks.Protocol;

/// <summary>Reading and resolving another player's move, which should take at most 0.2 ms.</summary>
public class ForeignMoveBenchmarks
{
    private readonly ClientManager client = SilentPeer.CreateClient();
    private readonly (GameData Data, string Frame)[] matches;

    // Two matches in turn: the client's report starts anew with each, where one alone would grow without end.
    public ForeignMoveBenchmarks() => matches = [StartMatch(1), StartMatch(2)];

    /// <summary>Includes taking the move back, so that it can be played again.</summary>
    [Benchmark(OperationsPerInvoke = 2)]
    public void ReadAndResolve()
    {
        foreach (var (data, frame) in matches)
        {
            client.ResolveReceivedMessage(frame);
            data.RollbackAction(data.Actions[^1]);
        }
    }

    private (GameData, string) StartMatch(int gameId)
    {
        var settings = new PathwickSettings { BoardType = PathwickBoard.Classic6x6, Distribution = GameDistribution.AllVsAll4 };
        settings.ChangeSeed(gameId);
        var game = new Game(gameId, settings);
        foreach (var team in game.Teams)
        {
            var user = new User((gameId * 10) + team.Id);
            user.SetToModel(client.Models);
            team.AddPlayer(user);
        }

        var data = settings.CreateGameData(gameId, game.Teams);
        game.Data = data;
        game.SetToModel(client.Models);
        data.StartGame();

        var move = data.GetPossibleActions()[0];
        (move.Confirmed, move.Ticks) = (true, DateTime.Now.Ticks);
        return (data, JsonSerializer.Serialize(move));
    }
}
