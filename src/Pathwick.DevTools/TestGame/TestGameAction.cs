/*
 * Moves the turn of a test match on by one seat, as a single step within OnExecute. The seats, the
 * active players and the clocks are separate modules of the match data, so a pass has to touch all
 * three together.
 */
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.DevTools.TestGame;

/// <summary>The active player's only move: the turn goes to the next seat.</summary>
public sealed class TestGameAction(int clientId, int gameId) : GameDataAction<TestGameData>(clientId, gameId)
{
    private TestGameAction()
        : this(0, 0)
    {
    }

    // A pass is not undone: the turn stays with whoever received it.
    public override void SyncData(long delayTicks)
    {
    }

    protected override void OnRollBack()
    {
    }

    protected override void CheckIfCanExecute(TestGameData data)
    {
    }

    protected override void OnExecute(TestGameData data, long delayTicks)
    {
        var active = data.Require<ActivePlayersModule>();
        // Checked before anything is changed, so a refused pass leaves the clocks and the active
        // players as they were.
        if (!active.IsActivePlayer(ClientId))
        {
            throw new NotExecutableActionException($"Player {ClientId} is not active player");
        }

        var seats = data.Require<OrderedPlayersModule>();
        var timers = data.Require<TurnTimersModule>();
        var player = seats.GetPlayer(ClientId);
        timers.StopTimer(player);

        var next = seats.GetNext(player)!;
        active.SetActivePlayer(next);
        // The next player gets the full 10000 again, with a delay of 2000 instead of the 3000 used
        // when a match starts.
        timers.StartTimer(next, TestGameData.TurnMiliseconds, TestGameData.TurnDelayMiliseconds);
    }
}
