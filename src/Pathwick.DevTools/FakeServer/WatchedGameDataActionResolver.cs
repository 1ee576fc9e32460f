/*
 * Records the game action being executed around the base class's execution, so that code called
 * meanwhile can read from Executing which move is the cause.
 */
using Tovek.GameClients.Managers;
using Tovek.GameClients.Managers.ActionResolvers;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Managers;

namespace Pathwick.DevTools.FakeServer;

/// <summary>The plain move pipeline, which files no reports and tells which move it is executing.</summary>
internal sealed class WatchedGameDataActionResolver(
    ModelManager modelManager, SyncManager syncManager, ServerResultManager serverResultManager)
    : GameDataActionResolver(modelManager, syncManager, serverResultManager)
{
    public GameDataAction? Executing { get; private set; }

    protected override void Execute(GameDataAction action)
    {
        // Executions may nest: if A runs B, Executing reads A, B, then A again, and null after the
        // outermost, even when one throws.
        var outer = Executing;
        Executing = action;
        try
        {
            base.Execute(action);
        }
        finally
        {
            Executing = outer;
        }
    }
}
