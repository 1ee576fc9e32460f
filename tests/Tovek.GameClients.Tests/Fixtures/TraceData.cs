/*
 * Keeps two records of a match. Note collects each start, pause, resume and move step in trace,
 * including rollbacks, and TakeTrace hands them over; Log instead names the moves that Actions
 * holds at the moment. Tests steer the outcome by filling Refused, which TraceMove consults, and
 * Eliminated.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Tovek.GameClients.Tests.Fixtures;

internal sealed class TraceData : GameData
{
    private readonly List<string> trace = [];

    public TraceData(int gameId, GameSettings settings, IEnumerable<GameTeam> teams)
        : base(gameId, settings)
    {
        // Seats the players of all teams in one module, which the vote module then shares.
        var seats = new PlayersModule();
        foreach (var team in teams)
        {
            team.Players.ForEach(user => seats.AddPlayer(new Player(user, team)));
        }

        Add(seats);
        Add(new ChatModule());
        Add(new EndVotationModule(20, 60, seats));
    }

    private TraceData()
    {
    }

    /// <summary>The names of the moves that the rules refuse for now.</summary>
    public HashSet<string> Refused { get; } = [TraceMove.Illegal];

    public HashSet<int> Eliminated { get; } = [];

    public string Log => string.Join(" ", Actions.Cast<TraceMove>().Select(move => move.Name));

    public void Note(string step) => trace.Add(step);

    /// <summary>The steps since the last call.</summary>
    public string TakeTrace()
    {
        var steps = string.Join(" ", trace);
        // Emptied so that the next call returns only newer steps, or an empty string.
        trace.Clear();
        return steps;
    }

    public override void StartGame() => Note("start");

    public override void PauseGame() => Note("pause");

    public override void ResumeGame() => Note("resume");

    public override bool IsEliminated(int userId) => Eliminated.Contains(userId);

    /// <summary>
    /// Starts without settings, seats or modules.
    /// </summary>
    protected override object CreateInstance() => new TraceData();
}
