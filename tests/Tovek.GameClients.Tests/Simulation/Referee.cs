/*
 * Holds the authoritative match in a client model of its own and passes on what happens there. The
 * constructor seats the users, Admit brings a connection up to date, and Start has to come before
 * the first move. TryPlay applies a move to the referee's data first and only then tells the
 * others and answers the sender, so the order of arrival decides between crossing moves.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.ServerResults;

namespace Tovek.GameClients.Tests.Simulation;

/// <summary>The server of one match, which executes moves in the order of their arrival and never takes one back.</summary>
internal sealed class Referee
{
    public const int GameId = 7;

    private readonly TestClient model = new();
    private readonly TimeProvider clock;

    public Referee(PathwickSettings settings, TimeProvider clock)
    {
        this.clock = clock;
        model.ReceiveUsers(Enumerable.Range(1, settings.RequiredPlayers));
        model.Receive(new SetModelObjectsAction(new Game(GameId, settings)));
        // Seats users 1, 2, 3 and so on until no team lacks a player; the model has received
        // exactly the required number of users before.
        for (var userId = 1; Game.GetIncompleteTeam() is { } team; userId++)
        {
            model.Receive(new AddPlayerAction(userId, GameId, team.Id));
        }
    }

    public Game Game => model.Game(GameId);

    public PathwickData Data => Assert.IsType<PathwickData>(Game.Data);

    public List<Connection> Connections { get; } = [];

    // The two clocks disagree, as real ones do.
    private long Now => clock.GetLocalNow().AddHours(3).Ticks;

    public void Admit(Connection connection)
    {
        // One connection per user: a rejoining client replaces its former one, which gets no
        // further frames.
        Connections.RemoveAll(old => old.UserId == connection.UserId);
        Connections.Add(connection);
        var objects = new SetModelObjectsAction([.. Game.Players, Game]);
        // Before the start there is no data to send. Afterwards objects and data travel in one
        // frame, serialized at once, so that moves played later queue up behind this snapshot.
        connection.Send(Game.Data is { } data ? new NestedAction(objects, new SetGameDataAction(GameId, data)) : objects);
    }

    public void Start()
    {
        Game.Players.ForEach(player => Announce(new SetPlayerReadyAction(player.Id, GameId, ready: true)));
        Announce(new SetGameStartedAction(GameId));
    }

    /// <summary>
    /// The client gets no copy of its move back, only the request's ActionId by which the result
    /// can be matched to it.
    /// </summary>
    public void Answer(Connection sender, ServerAction request, ServerResultType type) =>
        sender.Send(new ServerResultAction(new ServerResult(request.ActionId, Now, type, null)));

    /// <summary>Executes a move and tells everyone, its sender by way of an answer; false if it breaks the rules.</summary>
    public bool TryPlay(GameDataAction move, Connection? sender)
    {
        try
        {
            Data.ResolveAction(move, 0);
        }
        catch (NotExecutableActionException)
        {
            return false;
        }

        (move.Confirmed, move.Ticks) = (true, Now);
        // The others receive the move already confirmed and stamped with the server's ticks. A
        // null sender excludes nobody.
        Connections.FindAll(other => other != sender).ForEach(other => other.Send(move));
        if (sender is not null)
        {
            Answer(sender, move, ServerResultType.Success);
        }

        if (Data.IsFinished)
        {
            // Comes after the move and the answer, so that each channel delivers the finish behind
            // the move which caused it.
            Announce(new SetGameFinishedAction(GameId));
        }

        return true;
    }

    private void Announce(IAction action)
    {
        model.Receive(action);
        Connections.ForEach(connection => connection.Send(action));
    }
}
