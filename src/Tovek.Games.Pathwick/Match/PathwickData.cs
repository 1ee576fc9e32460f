/*
 * Builds and holds the state of one match: the constructor seeds the generator, adds the modules,
 * seats the players and draws who starts. A move then works on the modules through the properties
 * here, asks IsGameEnded whether the match is over and, if not, NextPlayingPlayer whose turn comes
 * next. The board and the choice of the starter use one Random, so the order of the draws is part
 * of the result. A clone gets a generator of its own, so that moves tried on it leave the draws of
 * the real match alone.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Data.Games;

/// <summary>A running Pathwick match, which every machine sets up alike from the same seed and the same teams.</summary>
public sealed class PathwickData : GameData<PathwickSettings>
{
    private const int SecondsToVote = 20;
    private const int SecondsBetweenVotations = 60;

    private readonly IEnumerable<GameTeam> teams;

    public PathwickData(int gameId, PathwickSettings settings, IEnumerable<GameTeam> teams)
        : base(gameId, settings)
    {
        this.teams = teams;
        // Must be set before Initialize, which hands it to the board and draws the starting player
        // from it.
        Random = new Random(settings.Seed);
        Initialize();
    }

    /// <summary>
    /// Skips Initialize, so no module is added and no seat drawn here. Random is shared only until
    /// CloneValuesTo replaces it.
    /// </summary>
    private PathwickData(PathwickData source)
    {
        teams = source.teams;
        Random = source.Random;
    }

    public Random Random { get; private set; }

    // Each is looked up among the modules on first use, so that a copy finds its own.
    public ChatModule Chat => field ??= Require<ChatModule>();

    public PathwickDataModule Pathwick => field ??= Require<PathwickDataModule>();

    public OrderedPlayersModule Players => field ??= Require<OrderedPlayersModule>();

    public SingleActivePlayerModule ActivePlayers => field ??= Require<SingleActivePlayerModule>();

    public TurnTimersModule TurnTimers => field ??= Require<TurnTimersModule>();

    public PathwickRankingModule Ranking => field ??= Require<PathwickRankingModule>();

    public PathwickBoardModule Board => field ??= Require<PathwickBoardModule>();

    public BasicRewardModule Reward => field ??= Require<BasicRewardModule>();

    /// <summary>The players whose tokens have not fallen, in seat order.</summary>
    public List<Player> PlayersOnGame => [.. Players.Players.Where(IsOnGame)];

    public int PlayersOnGameCount => Players.Players.Count(IsOnGame);

    public bool IsGameEnded
    {
        get
        {
            // A player who fell while waiting for a tile is still dealt one, but will never lay it.
            var remaining = PlayersOnGame;
            // Also true when nobody is left, since TrueForAll holds for an empty list, so a move
            // that drops the last tokens ends the match here.
            if (remaining.TrueForAll(player => Board.GetHand(player).Count == 0))
            {
                return true;
            }

            // A lone survivor ends a survival match at once, but a distance match only when no
            // fallen player is ahead: with 30 against a fallen player's 45 play goes on, with 45
            // it stops.
            return remaining is [var survivor] && (Settings.WinCondition == PathwickWinCondition.Survival || Leads(survivor));
        }
    }

    public static Player CreatePlayer(IUser user, GameTeam team)
    {
        var player = new Player(user, team);
        player.Add(new PathwickPlayerData());
        return player;
    }

    public override void StartGame() => ResumeGame();

    public override void PauseGame()
    {
        if (ActivePlayers.ActivePlayer is { } player)
        {
            TurnTimers.StopTimer(player);
        }
    }

    public override void ResumeGame()
    {
        if (ActivePlayers.ActivePlayer is { } player)
        {
            // Grants the full turn time with no delay, whatever was left on the clock at a pause.
            TurnTimers.StartTimer(player, Settings.TurnTime.Value(), 0);
        }
    }

    /// <summary>
    /// Zero can stand for "not fallen" because PlaceTileAction counts the laid tile before it moves
    /// a token, so a fall on the very first tile is recorded as 1.
    /// </summary>
    public static bool IsOnGame(Player player) => player.Progress().FallTileNum == 0;

    /// <summary>The next player round the table who is still in the game, which may be the same one again.</summary>
    public Player? NextPlayingPlayer(Player player) => Players.GetNext(player, IsOnGame);

    /// <summary>
    /// Looks each teammate up by id, so the list holds the Player objects of this match, in the
    /// order of the team.
    /// </summary>
    public List<Player> GetPlayerTeamPlayers(Player player, bool ignoreSelf) =>
        [.. player.Team.Players.Where(user => !ignoreSelf || user.Id != player.Id).Select(user => Players.GetPlayer(user.Id))];

    protected override object CreateInstance() => new PathwickData(this);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is PathwickData copy)
        {
            copy.Random = (Random)Random.Clone(references);
        }
    }

    /// <summary>
    /// Fallen players count towards the maximum, and a tie for first is enough.
    /// </summary>
    private bool Leads(Player player) => player.Progress().Distance == Players.Players.Max(other => other.Progress().Distance);

    private void Initialize()
    {
        Add(new ChatModule());
        Add(new PathwickDataModule());
        Add(new OrderedPlayersModule());
        Add(new SingleActivePlayerModule());
        Add(new TurnTimersModule());
        // Players is looked up among the modules already added, so its module must come first; the
        // reward below needs Ranking in the same way.
        Add(new PathwickRankingModule(Players, Settings.WinCondition));
        Add(CreateBoard(Settings));
        Add(new BasicRewardModule(Settings.Distribution, Ranking));
        Add(new EndVotationModule(SecondsToVote, SecondsBetweenVotations, Players));

        SeatPlayers();
        var seated = Players.Players;
        ActivePlayers.SetActivePlayer(seated[Random.Next(seated.Count)]);
    }

    private PathwickBoardModule CreateBoard(PathwickSettings settings) => settings.BoardType switch
    {
        PathwickBoard.Classic5x5 =>
            new PathwickClassic5x5BoardModule(Random, settings.DeckMode, settings.PlayerTiles, settings.PlayerPositions),
        PathwickBoard.Classic6x6 =>
            new PathwickClassic6x6BoardModule(Random, settings.DeckMode, settings.PlayerTiles, settings.PlayerPositions),
        _ => throw new NotImplementedException(),
    };

    private void SeatPlayers()
    {
        // Regular seats are drawn for everybody before anyone is placed, indexed by team and then
        // by member.
        var regularSeats = Settings.PlayerPositions == PathwickPlayerPositions.Regular
            ? Board.GetRegularRandomPositions(Settings.Distribution, isFreePosition: true)
            : null;

        foreach (var (teamIndex, team) in teams.Index())
        {
            foreach (var (userIndex, user) in team.Players.Index())
            {
                var player = CreatePlayer(user, team);
                var seat = regularSeats?[teamIndex][userIndex] ?? Board.GetRandomPosition(isFreePosition: true);
                // Placing the player before the loop goes on matters for random positions, as the
                // next draw asks for a free one.
                Board.SetPlayerAt(player, seat);
                Players.AddPlayer(player, seat);
            }
        }
    }
}
