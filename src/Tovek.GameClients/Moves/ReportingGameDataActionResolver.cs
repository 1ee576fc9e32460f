/*
 * Wraps the execute, rollback, confirm and reject steps of the base class so that each one leaves
 * an entry in a report. The overrides pass their base method to Record, which runs it and notes
 * the outcome. Steps nest: a confirm or reject that rolls moves back and replays them comes
 * through these same overrides, so the inner entries precede its own.
 */
using System;
using System.Diagnostics.CodeAnalysis;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Data.Reports;
using Tovek.Games.Managers;
using static Tovek.Games.Data.Reports.GameDataActionReport;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>The move pipeline with a record of its every step, which it sends to the server as soon as one fails.</summary>
public sealed class ReportingGameDataActionResolver(
    ModelManager modelManager, SyncManager syncManager, ServerResultManager serverResultManager, ClientManager clientManager)
    : GameDataActionResolver(modelManager, syncManager, serverResultManager)
{
    private readonly ModelManager modelManager = modelManager;
    private GameReport? gameReport;

    protected override void Execute(GameDataAction action) =>
        Record(action.Confirmed ? ReportType.ExecuteConfirmed : ReportType.ExecuteUnconfirmed, action, base.Execute);

    protected override void Rollback(GameDataAction action) => Record(ReportType.Rollback, action, base.Rollback);

    protected override void Confirm(GameDataAction action, long ticks) =>
        Record(ReportType.Confirm, action, move => base.Confirm(move, ticks));

    protected override void Reject(GameDataAction action) => Record(ReportType.Reject, action, base.Reject);

    private void Record(ReportType type, GameDataAction move, Action<GameDataAction> step)
    {
        CheckNewGameReport(move);
        try
        {
            step(move);
        }
        catch (Exception e)
        {
            // The failed step is added before sending, so the report includes it. Rethrowing
            // matters to the base class: Replay leaves the move undone and ResolveOwn forgets it.
            // A failure that Replay swallows has thus been reported already.
            gameReport.Add(new GameDataActionReport(type, move, new TovekException(e)));
            clientManager.RequestAction(new AddGameReportAction(gameReport));
            throw;
        }

        gameReport.Add(new GameDataActionReport(type, move));
    }

    [MemberNotNull(nameof(gameReport))]
    private void CheckNewGameReport(GameDataAction move)
    {
        // A move of another match replaces the report, so the entries gathered until then are
        // dropped.
        if (gameReport is null || gameReport.GameId != move.GameId)
        {
            var game = modelManager.RequireGame(move.GameId);
            gameReport = new GameReport(game.Id, game.Settings, game.Data?.Actions ?? []);
        }
    }
}
