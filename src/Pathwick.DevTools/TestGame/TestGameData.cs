/*
 * Holds a pass-the-turn match as five modules, for ranking, seats, active players, clocks and the
 * vote to end. The constructor with settings creates the modules and seats the players at random,
 * and whoever draws seat 0 becomes active. StartGame then starts the clocks, which PauseGame stops
 * and ResumeGame starts again, while TestGameAction hands the turn from seat to seat. A copy
 * begins without modules and receives them in CloneValuesTo.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.DevTools.TestGame;

/// <summary>A running match without board or pieces, in which the active player can only pass the turn on.</summary>
public sealed class TestGameData : GameData<TestGameSettings>
{
    public const double TurnMiliseconds = 10000;
    public const double FirstTurnDelayMiliseconds = 3000;
    public const double TurnDelayMiliseconds = 2000;

    private const int SecondsToVote = 20;
    private const int SecondsBetweenVotations = 40;

    private readonly IEnumerable<GameTeam> teams = [];

    public TestGameData(int gameId, TestGameSettings settings, IEnumerable<GameTeam> teams)
        : base(gameId, settings)
    {
        // Stored before Initialize runs, because the seating there goes through this field.
        this.teams = teams;
        Initialize();
    }

    /// <summary>
    /// Leaves the module properties null; CreateInstance uses it for a copy, whose modules
    /// CloneValuesTo sets afterwards.
    /// </summary>
    public TestGameData()
    {
    }

    public TestRankingModule Ranking { get; private set; } = null!;

    public OrderedPlayersModule Players { get; private set; } = null!;

    public ActivePlayersModule ActivePlayers { get; private set; } = null!;

    public TurnTimersModule TurnTimers { get; private set; } = null!;

    public EndVotationModule EndVotation { get; private set; } = null!;

    public override void StartGame() => ResumeGame();

    public override void PauseGame() => ActivePlayers.ActivePlayers.ForEach(TurnTimers.StopTimer);

    public override void ResumeGame()
    {
        foreach (var player in ActivePlayers.ActivePlayers)
        {
            // Also after a pause the clock is started with the full 10000 and the delay of 3000,
            // not with the time that was left.
            TurnTimers.StartTimer(player, TurnMiliseconds, FirstTurnDelayMiliseconds);
        }
    }

    protected override object CreateInstance() => new TestGameData();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is TestGameData copy)
        {
            // Each property must point to the copy's own module. The lookup throws for a module
            // without an entry in references, so the entries have to exist by now.
            copy.Ranking = (TestRankingModule)references[Ranking];
            copy.Players = (OrderedPlayersModule)references[Players];
            copy.ActivePlayers = (ActivePlayersModule)references[ActivePlayers];
            copy.TurnTimers = (TurnTimersModule)references[TurnTimers];
            copy.EndVotation = (EndVotationModule)references[EndVotation];
        }
    }

    private void Initialize()
    {
        Add(Ranking = new TestRankingModule());
        Add(Players = new OrderedPlayersModule());
        Add(ActivePlayers = new ActivePlayersModule());
        Add(TurnTimers = new TurnTimersModule());
        // Takes Players, so the seats module has to be created before it.
        Add(EndVotation = new EndVotationModule(SecondsToVote, SecondsBetweenVotations, Players));

        // Not the match's seed: the seats of this game are not meant to be the same on every machine.
        var freeSeats = Enumerable.Range(0, Settings.RequiredPlayers).ToList();
        foreach (var team in teams)
        {
            foreach (var user in team.Players)
            {
                var player = new Player(user, team);
                // Draws an index into the free seats, not a seat number: with 0, 2 and 3 free,
                // index 1 gives seat 2. The teams may not hold more players than RequiredPlayers,
                // since the list would run empty.
                var seat = freeSeats[Stage.Current.Random.Next(0, freeSeats.Count)];
                Players.AddPlayer(player, seat);
                if (seat == 0)
                {
                    ActivePlayers.SetActivePlayer(player);
                }

                freeSeats.Remove(seat);
            }
        }
    }
}
