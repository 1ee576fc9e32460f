using System;
using System.Linq;
using Pathwick.Client.Shell;
using Tovek.GameClients.Managers;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;

namespace Pathwick.Client.Tests.Screens.Match.Players;

/// <summary>A data model behind <see cref="App"/>, without a server: users, games and matches are put in by hand.</summary>
internal sealed class TestModel : IDisposable
{
    private int nextGameId;

    public TestModel(int clientId = 1)
    {
        App.Reset();
        App.Client = new ClientManager(new SilentSocket(), Models, new ActionResolverManager()) { ClientId = clientId };
        Client = User(clientId);
    }

    public ModelManager Models { get; } = new();

    /// <summary>The logged-in user.</summary>
    public IUser Client { get; }

    /// <summary>The stored user of this id, added with its game record on first use.</summary>
    public IUser User(int id)
    {
        var users = Models.Get<UserModel>();
        if (users.Get(id) is { } known)
        {
            return known;
        }

        var user = new User(id);
        user.AddData(new UserGame());
        users.Add(user);
        return user;
    }

    /// <summary>A stored game of the distribution whose teams are filled in order by the users given.</summary>
    public Game Game(GameDistribution distribution = GameDistribution.AllVsAll2, params int[] userIds)
    {
        var settings = new PathwickSettings { Distribution = distribution };

        // A fixed seed, so that every run deals the same match.
        settings.ChangeSeed(1);
        var game = new Game(++nextGameId, settings);
        Models.Get<GameModel>().Add(game);
        foreach (var id in userIds)
        {
            Seat(game, User(id));
        }

        return game;
    }

    public static void Seat(Game game, IUser user)
    {
        var team = game.GetIncompleteTeam() ?? throw new InvalidOperationException("The game is full");
        game.AddPlayer(user);
        team.AddPlayer(user);
        var record = user.Get<UserGame>()!;
        record.Game = game;
        record.Team = team;
    }

    /// <summary>A running match of a full game, the client's own unless its id is left out.</summary>
    public Game Match(GameDistribution distribution = GameDistribution.AllVsAll2, params int[] userIds)
    {
        var game = Game(distribution, userIds.Length > 0 ? userIds : [.. Enumerable.Range(1, distribution.Players())]);
        game.Data = game.Settings.CreateGameData(game.Id, game.Teams);
        game.Data.StartGame();
        game.State = GameState.Running;
        return game;
    }

    public void Dispose() => App.Reset();

    private sealed class SilentSocket : ISocket
    {
        public void Send(byte[] bytes)
        {
        }

        public void Send(string text)
        {
        }
    }
}
