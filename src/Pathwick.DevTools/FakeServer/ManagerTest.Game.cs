using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.GlobalActions.BlockadeActions;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.GameSearch;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    private const int WinGold = 1000;

    // The matches that have been started, whose end has been delivered, and the moves whose confirmation ends one.
    private readonly HashSet<int> startedGames = [];
    private readonly HashSet<int> finishedGames = [];
    private readonly HashSet<GameDataAction> finishingMoves = [];

    /// <summary>Sets up the match of "Game test": generated players fill its seats, and it starts at once.</summary>
    public void SetGameTestModel()
    {
        delayInActions = false;
        var game = App.GameModel!.Get(AddGame(testSettings))!;
        startedGames.Add(game.Id);

        var seats = game.Settings.RequiredPlayers;
        var spectators = Stage.Random.Next(0, 3);
        if (spectator)
        {
            AddSpectatorToGame(App.RequiredUser, game);
        }
        else
        {
            AddPlayerToGame(App.RequiredUser, game, setReady: true);
            seats--;
        }

        for (var i = 0; i < spectators; i++)
        {
            AddSpectatorToGame(App.UserModel!.Get(AddRandomUser(game))!, game);
        }

        for (var i = 0; i < seats; i++)
        {
            AddPlayerToGame(App.UserModel!.Get(AddRandomUser(game))!, game, setReady: true);
        }

        data = game.Data;
        AttachMatch(game);
        delayInActions = true;

        game.State = GameState.Running;
        data?.StartGame();
    }

    /// <summary>Delivers a new game with these settings, which get a seed of their own, and answers its id.</summary>
    public int AddGame(GameSettings settings)
    {
        // The settings may be those of an earlier game, and games that share a seed share a deal.
        settings.ChangeSeed(Stage.Random.Next(1, int.MaxValue));
        var game = GenerateGame(settings);
        ServerResponse(new SetModelObjectsAction(game));
        return game.Id;
    }

    public static void AddPlayerToGame(IUser user, Game game, bool setReady)
    {
        App.RequiredClient.RequestAction(new AddPlayerAction(user.Id, game.Id, game.GetIncompleteTeam()?.Id ?? 0));
        if (setReady)
        {
            App.RequiredClient.RequestAction(new SetPlayerReadyAction(user.Id, game.Id, ready: true));
        }
    }

    public static void AddSpectatorToGame(IUser user, Game game) =>
        App.RequiredClient.RequestAction(new AddSpectatorAction(user.Id, game.Id));

    /// <summary>Delivers a generated user with a chance of a friendship or a blockade with the client.</summary>
    public int AddRandomUser(Game? game)
    {
        var user = GenerateRandomUser(game, justPublic: false);
        ServerResponse(new SetModelObjectsAction(user));

        var client = App.RequiredClient.ClientId;
        switch (random.Next(8))
        {
            case 0:
                ServerResponse(new SetFriendshipAction(user.Id, client, bothDirections: false));
                break;
            case 1:
                ServerResponse(new SetFriendshipAction(client, user.Id, bothDirections: false));
                break;
            case 2:
                ServerResponse(new SetFriendshipAction(user.Id, client, bothDirections: true));
                break;
            case 3:
                ServerResponse(new AddBlockadeAction(client, user.Id));
                break;
        }

        return user.Id;
    }

    /// <summary>Answers a game search with generated games, none of which can start without one more player, and at least one of which lacks only that one, all of its players ready.</summary>
    public void SimulateSearchGames()
    {
        AnswerGameSearch(SearchFilter.Playable);
        FocusSearchSection(found: true);
    }

    // A search for playable games finds generated ones that have the settings it filters on; ending a search empties the list.
    private void AnswerGameSearch(SearchFilter filter, GameSettings? wanted = null, IReadOnlyList<string>? filtered = null)
    {
        if (filter != SearchFilter.Playable)
        {
            ServerResponse(new SetUserObjectsAction(App.RequiredClient.ClientId, new UserGameSearch()));
            return;
        }

        var count = random.Next(10, 20);
        var search = new UserGameSearch();
        var found = new List<Game>();
        var wasDelaying = delayInActions;
        delayInActions = false;
        for (var i = 0; i < count; i++)
        {
            var game = App.GameModel!.Get(AddGame(Filtered(GenerateRandomSettings(), wanted, filtered ?? [])))!;
            var joining = random.Next(1, game.Settings.RequiredPlayers + 1);
            for (var j = 0; j < joining; j++)
            {
                var user = App.UserModel!.Get(AddRandomUser(game))!;
                AddPlayerToGame(user, game, setReady: j < game.Settings.RequiredPlayers - 1);
            }

            found.Add(game);
        }

        // The list opens on a game that waits for one more player, who can join it and start it at once.
        if (!found.Exists(WaitsForOne) && found.Find(game => game.PlayersCount < game.Settings.RequiredPlayers) is { } open)
        {
            for (var missing = open.Settings.RequiredPlayers - 1 - open.PlayersCount; missing > 0; missing--)
            {
                AddPlayerToGame(App.UserModel!.Get(AddRandomUser(open))!, open, setReady: true);
            }
        }

        foreach (var game in found.OrderBy(game => !WaitsForOne(game)))
        {
            search.AddGame(game);
        }

        delayInActions = wasDelaying;
        ServerResponse(new SetUserObjectsAction(App.RequiredClient.ClientId, search));
    }

    // The names are those of the settings' own properties, as the client's filter holds them.
    private static GameSettings Filtered(GameSettings settings, GameSettings? wanted, IReadOnlyList<string> names)
    {
        if (wanted is null || wanted.GetType() != settings.GetType())
        {
            return settings;
        }

        foreach (var name in names)
        {
            if (settings.GetType().GetProperty(name) is { CanRead: true, CanWrite: true } property)
            {
                property.SetValue(settings, property.GetValue(wanted));
            }
        }

        return settings;
    }

    private static bool WaitsForOne(Game game) => game.PlayersCount == game.Settings.RequiredPlayers - 1;

    public void SimulateCleanSearchGames()
    {
        ServerResponse(new SetUserObjectsAction(App.RequiredClient.ClientId, new UserGameSearch()));
        FocusSearchSection(found: false);
    }

    /// <summary>Ends the client's match with its team at the given place, "1" to "4"; the others follow in team order.</summary>
    public static void EndGame(string reason)
    {
        SetGameEndTestValues(reason);
        if (App.GameData is { } running)
        {
            running.PauseGame();
            running.IsFinished = true;
        }
    }

    public static void SetGameEndTestValues(string reason)
    {
        if (App.Game is not { Data: { } running } game)
        {
            return;
        }

        var own = App.User?.Get<UserGame>()?.Team;
        var places = Places(game.Teams, own, int.Parse(reason, CultureInfo.InvariantCulture));
        switch (running)
        {
            case TestGame.TestGameData test:
                foreach (var (team, place) in places)
                {
                    test.Ranking.teamPositions[team] = place;
                }

                break;
            case PathwickData pathwick:
                Rank(pathwick, places);
                break;
        }
    }

    /// <summary>The client's team takes the chosen place, and the others the remaining places in team order.</summary>
    internal static List<(GameTeam Team, int Place)> Places(IEnumerable<GameTeam> teams, GameTeam? own, int chosen)
    {
        var next = 1;
        List<(GameTeam, int)> places = [];
        foreach (var team in teams)
        {
            if (next == chosen)
            {
                next++;
            }

            places.Add(own is not null && own.Id == team.Id ? (team, chosen) : (team, next++));
        }

        return places;
    }

    // Survival ranks the teams by the tiles that their tokens outlasted, so the first place stays on the board and the
    // others fall, the later the better; distance ranks them by the paths that they travelled, whose totals fall as the
    // places rise for a team of any size.
    private static void Rank(PathwickData match, List<(GameTeam Team, int Place)> places)
    {
        const int Scale = 12;
        foreach (var (team, place) in places)
        {
            var members = match.Players.Players.FindAll(player => player.Team.Id == team.Id);
            foreach (var player in members)
            {
                var progress = player.Progress();
                var score = (10 - place) * Scale;
                if (match.Settings.WinCondition == PathwickWinCondition.Survival)
                {
                    progress.FallTileNum = place == 1 ? 0 : 10 - place;
                }
                else
                {
                    progress.Distance = score / members.Count;
                }
            }
        }
    }

    private void WatchGame(Game game) => game.onSetState += () => OnGameState(game);

    // Only the harness's own match is started by the harness itself; a searched game that the client has made full and
    // ready is started the way the server would start it.
    private void OnGameState(Game game)
    {
        if (game.State == GameState.Starting && App.Game == game && startedGames.Add(game.Id))
        {
            AttachMatch(game);
            ServerResponse(new SetGameStartedAction(game.Id));
        }
    }

    private void AttachMatch(Game game)
    {
        if (game.Data is { } running)
        {
            running.onFinished += () => OnFinished(game);
        }

        game.onSetState += () => OnMatchState(game);
    }

    // A move of the client's own ends the match only once the server has taken it.
    private void OnFinished(Game game)
    {
        if (finishedGames.Contains(game.Id))
        {
            return;
        }

        if (moves?.Executing is { Confirmed: false } move && move.ClientId == App.Client?.ClientId)
        {
            if (finishingMoves.Add(move))
            {
                move.onSetConfirmed += confirmed =>
                {
                    if (confirmed.Confirmed)
                    {
                        DeliverFinished(game);
                    }
                };
            }

            return;
        }

        DeliverFinished(game);
    }

    private void DeliverFinished(Game game)
    {
        if (finishedGames.Add(game.Id))
        {
            ServerResponse(new SetGameFinishedAction(game.Id));
        }
    }

    private void OnMatchState(Game game)
    {
        if (game.State != GameState.Finished || App.Game != game || App.Player is not { } player || App.User is not { } user
            || game.Data?.Get<RankingModule>() is not { } ranking)
        {
            return;
        }

        var won = ranking.GetPosition(player) == 1;
        var sign = won ? 1 : -1;
        var elo = user.Require<UserElo>();
        var honor = user.Require<UserHonor>();
        var client = user.Id;

        // A record replaces every field when it is merged, so the fields that do not change travel as they are.
        ServerResponse(new SetUserObjectsAction(client, new UserElo
        {
            Value = elo.Value + sign * 50,
            Experience = elo.Experience + 100,
            Level = elo.Level + 0.25f,
            GamesPlayed = elo.GamesPlayed,
            GamesWinned = elo.GamesWinned,
        }));
        ServerResponse(new SetUserObjectsAction(client, new UserHonor
        {
            Value = honor.Value + sign * 0.2f,
            Likes = honor.Likes,
            Dislikes = honor.Dislikes,
            Abandons = honor.Abandons,
            Delays = honor.Delays,
            GamesPlayed = honor.GamesPlayed,
            RivalsInGames = honor.RivalsInGames,
        }));

        if (won)
        {
            var reward = CurrencyMovement.Create($"Game {game.Id} reward", Currency.Create(CurrencyType.Gold, WinGold));
            ServerResponse(new SetUserObjectsAction(client, reward));
        }
    }
}
