using System.Linq;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Tests.Screens.Match;

/// <summary>Moves of the two seats of <see cref="TestClient.InMatch"/>, each one that its mover survives where there is one.</summary>
internal static class TestMoves
{
    /// <summary>The client's own move, sent as the hand would send it, and confirmed by the server if asked.</summary>
    public static PlaceTileAction PlayMine(this TestClient app, bool confirm = false)
    {
        app.Client.RequestAction(Careful(app.Data));
        var move = app.Sent<PlaceTileAction>().Last();
        if (confirm)
        {
            app.Confirm(move);
        }

        return move;
    }

    /// <summary>The move of the seat that has the turn, as the server passes it on.</summary>
    public static PlaceTileAction ReceiveMove(this TestClient app)
    {
        var move = Careful(app.Data);
        move.Confirmed = true;
        move.Ticks = app.Stage.Clock.GetLocalNow().Ticks;
        app.Receive(move);
        return move;
    }

    private static PlaceTileAction Careful(PathwickData data)
    {
        var moves = data.GetPossibleActions();
        return moves.Find(move =>
        {
            using var trial = (PathwickData)data.Clone();
            move.Execute(trial, delayTicks: 0);
            return PathwickData.IsOnGame(trial.Players.GetPlayer(move.ClientId));
        }) ?? moves[0];
    }
}
