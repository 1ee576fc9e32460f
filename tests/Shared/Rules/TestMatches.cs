using System.Linq;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.IA;

namespace Tovek.Testing;

/// <summary>Sets up and plays matches of Pathwick without a server or a screen.</summary>
internal static class TestMatches
{
    public const int GameId = 7;

    public static PathwickSettings Preset(GameRule rules, int seed)
    {
        var settings = new PathwickSettings { Rules = rules };
        settings.ChangeSeed(seed);
        return settings;
    }

    /// <summary>A started match of the users 1, 2, ..., who are numbered in team order.</summary>
    public static Game Start(PathwickSettings settings)
    {
        var game = new Game(GameId, settings);
        var userId = 0;
        while (game.GetIncompleteTeam() is { } team)
        {
            var user = new User(++userId);
            user.AddData(new UserElo());
            team.AddPlayer(user);
        }

        game.Data = settings.CreateGameData(GameId, game.Teams);
        game.Data.StartGame();
        return game;
    }

    public static PathwickData Match(this Game game) => (PathwickData)game.Data!;

    public static Player Mover(this PathwickData data) => data.ActivePlayers.ActivePlayers.Single();

    public static PathwickIA NewBot(this Game game) => new(game, game.Teams.SelectMany(team => team.Players));

    public static PlaceTileAction Choose(this PathwickIA bot, Player player)
    {
        bot.CalculateUserAction(player.Id);
        return (PlaceTileAction)bot.GetUserAction(player.Id);
    }

    public static void Play(this PathwickData data, PlaceTileAction move) => data.ResolveAction(move, delayTicks: 0);

    /// <summary>Whether the move, tried on a copy, makes its own player fall.</summary>
    public static bool IsFatal(this PathwickData data, PlaceTileAction move)
    {
        using var copy = (PathwickData)data.Clone();
        move.Execute(copy, delayTicks: 0);
        return !PathwickData.IsOnGame(copy.Players.GetPlayer(move.ClientId));
    }

    /// <summary>The first move that its player survives, or any move when there is none.</summary>
    public static PlaceTileAction CarefulMove(this PathwickData data)
    {
        var moves = data.GetPossibleActions();
        return moves.Find(move => !data.IsFatal(move)) ?? moves[0];
    }
}
