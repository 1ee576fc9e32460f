/*
 * Carries one client report over the wire and hands it to the resolver without asking for a login
 * first, unlike AddGameReportAction.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Reports;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.ReportActions;

/// <summary>Files a failure of the client.</summary>
public sealed class AddClientReportAction(ClientReport report) : ServerReportAction
{
    [JsonProperty] private readonly ClientReport report = report;

    /// <summary>
    /// Lets a deserialiser start from an empty report, which the JsonProperty field then replaces.
    /// </summary>
    private AddClientReportAction()
        : this(new ClientReport())
    {
    }

    public ClientReport Report => report;

    public override void Execute(IServerReportActionResolver resolver, IClientSocket client) =>
        resolver.AddClientReport(client, report);
}
