/*
 * Runs a whole match between client stacks and a referee while frames lag, moves are refused, the
 * referee moves for players and clients rejoin. Play seats and starts everyone, then repeats a
 * round: move the manual time on, step each connection, perhaps interfere. Step delivers frames
 * and may let a client move; requests come back through Serve, which has the referee play or
 * refuse them. Once the match is finished and no frame is under way, each client's description of
 * the game must equal the referee's.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Reports;
using Tovek.Games.Data.ServerResults;
using Tovek.Testing;
using Random = System.Random;

namespace Tovek.GameClients.Tests.Simulation;

/// <summary>Plays one match between real client stacks and a referee, with every mishap drawn from one seed.</summary>
internal sealed class LaggingMatch : IDisposable
{
    private const int MostSteps = 20_000;

    private readonly ManualTime time = new();
    private readonly Random random;
    private readonly Referee referee;

    public LaggingMatch(int seed)
    {
        // The settings, the delays in the channels, the moves and the mishaps draw from this one
        // instance, so adding, removing or reordering a draw changes what a given seed plays.
        random = new Random(seed);
        var settings = new PathwickSettings
        {
            BoardType = PathwickBoard.Classic6x6,
            Distribution = Pick([GameDistribution.AllVsAll2, GameDistribution.OneVsAll3, GameDistribution.TwoTeams4]),
            WinCondition = Pick(Enum.GetValues<PathwickWinCondition>()),
            DeckMode = Pick(Enum.GetValues<PathwickDeckMode>()),
            PlayerTiles = Pick(Enum.GetValues<PathwickPlayerTiles>()),
            PlayerPositions = Pick(Enum.GetValues<PathwickPlayerPositions>()),
        };
        settings.ChangeSeed(seed);
        referee = new Referee(settings, time.RealTime);
    }

    public enum Mishap
    {
        MoveRefused,
        MoveCrossed,
        ReplayFailed,
        MovesStacked,
        ClientRejoined,
    }

    /// <summary>
    /// A set, so a kind counts once per match however often it happens.
    /// </summary>
    public HashSet<Mishap> Mishaps { get; } = [];

    public void Dispose() => time.Dispose();

    public void Play()
    {
        referee.Game.Players.ForEach(player => Connect(player.Id));
        referee.Start();
        // Goes on after the finish until the channels are empty, because the last moves and
        // answers still have to arrive before the states can be compared.
        for (var step = 0; !referee.Data.IsFinished || !referee.Connections.TrueForAll(client => client.IsQuiet); step++)
        {
            Assert.True(step < MostSteps, "The match does not end.");
            time.Frame(20);
            // List.ForEach throws if its list changes meanwhile, and Connect changes this one, so
            // clients rejoin only in Interfere, after the round.
            referee.Connections.ForEach(Step);
            Interfere();
        }

        referee.Connections.ForEach(AssertInStep);
    }

    private static IEnumerable<string> Describe(Game? game)
    {
        var data = Assert.IsType<PathwickData>(game?.Data);
        return
        [
            $"{game.State}, finished {data.IsFinished}, turn of {data.ActivePlayers.ActivePlayer?.Id}",
            $"{data.Pathwick.PlacedTiles} tiles laid, {data.Pathwick.NextDrawPlayer?.Id} waits for one",
            .. data.Actions.Cast<PlaceTileAction>().Select(m => $"move {m.ClientId} {m.TileId} {m.Rotation} {m.Confirmed}"),
            .. data.Board.GetComponentsInChildren<PathwickSector>().Select(c => $"cell {c.Id} {c.Tile?.Id} {c.Tile?.Rotation}"),
            .. data.Board.GetComponentsInChildren<PathwickToken>()
                .Select(token => $"token {token.Player?.Id} {token.Tile?.Id} {token.Point?.Position}").Order(),
            .. data.Board.TileDeck.Elements.Select(tile => $"deck {tile.Id}"),
            .. data.Players.Players.SelectMany(p => data.Board.GetHand(p).Elements.Select(tile => $"hand {p.Id} {tile.Id}")),
            .. data.Players.Players.Select(p =>
                $"{p.Id} is #{data.Ranking.GetPosition(p.Team)}, went {p.Progress().Distance}, fell {p.Progress().FallTileNum}"),
        ];
    }

    private void AssertInStep(Connection client) => Assert.Equal(Describe(referee.Game).ToList(), Describe(client.Game).ToList());

    private void Connect(int userId) => referee.Admit(new Connection(userId, random, time.RealTime));

    private void Step(Connection client)
    {
        client.Step(request => Serve(client, request));
        // A client has no running match before its first frames arrive, nor after the finish.
        if (client.Game?.Data is not PathwickData { IsFinished: false } data)
        {
            return;
        }

        // Now and then a client moves for another seat too, which stacks its unanswered moves and crosses that seat's own.
        if (Happens(data.ActivePlayers.IsActivePlayer(client.UserId) ? 0.5 : 0.05))
        {
            // With nothing under way in either direction the client has seen all that the referee
            // did, so the two can be compared in mid-match too.
            if (client.IsQuiet)
            {
                AssertInStep(client);
            }

            // Stacked means that an earlier move is still unconfirmed when the next is made, so
            // this looks before the request.
            Note(Mishap.MovesStacked, data.Actions.Any(move => !move.Confirmed));
            client.Client.Request(ChooseMove(data));
        }
    }

    private void Serve(Connection sender, ServerAction request)
    {
        if (request is not GameDataAction move)
        {
            // Only the replay of an own move may ever fail.
            var failed = Assert.IsType<AddGameReportAction>(request).Report.ActionReports[^1];
            // A move refused or crossed can leave later unconfirmed moves impossible to replay; a
            // report on a different kind of step fails the match.
            Assert.Equal(GameDataActionReport.ReportType.ExecuteUnconfirmed, failed.Type);
            Mishaps.Add(Mishap.ReplayFailed);
            referee.Answer(sender, request, ServerResultType.Success);
        }
        else if (Note(Mishap.MoveRefused, Happens(0.2)) || Note(Mishap.MoveCrossed, !referee.TryPlay(move, sender)))
        {
            referee.Answer(sender, request, ServerResultType.Error);
        }
    }

    private void Interfere()
    {
        // The referee moves for a player whose time has run out.
        if (!referee.Data.IsFinished && Happens(0.02))
        {
            // Without a sender the move goes to every connection, including that of the player it
            // was made for.
            referee.TryPlay(ChooseMove(referee.Data), sender: null);
        }

        if (!referee.Data.IsFinished && Note(Mishap.ClientRejoined, Happens(0.01)))
        {
            // The new connection takes the old one's place, and the frames still in the old
            // channels are never delivered.
            Connect(Pick(referee.Connections).UserId);
        }
    }

    // Mostly careful, so that matches last until the deck runs out.
    private PlaceTileAction ChooseMove(PathwickData data) => Happens(0.7) ? data.CarefulMove() : Pick(data.GetPossibleActions());

    /// <summary>
    /// Hands back its argument so that a condition can record a mishap while testing for it. In
    /// Serve a drawn refusal ends the condition before TryPlay runs, which leaves the referee's
    /// match untouched.
    /// </summary>
    private bool Note(Mishap mishap, bool happened)
    {
        if (happened)
        {
            Mishaps.Add(mishap);
        }

        return happened;
    }

    private bool Happens(double chance) => random.NextDouble() < chance;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
