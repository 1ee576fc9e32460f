/*
 * Carries one game report to the server, where only a logged-in connection gets it as far as the
 * resolver.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Reports;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.ReportActions;

/// <summary>Files the history of a match as this client saw it.</summary>
public sealed class AddGameReportAction(GameReport report) : ServerReportAction
{
    [JsonProperty] private readonly GameReport report = report;

    private AddGameReportAction()
        : this(new GameReport())
    {
    }

    public GameReport Report => report;

    public override void Execute(IServerReportActionResolver resolver, IClientSocket client)
    {
        // Must stay ahead of the resolver call, so that a report without a user is refused before
        // it is handled.
        Ensure.LoggedIn(client);
        resolver.AddGameReport(client, report);
    }
}
