using Tovek.Games.Data.Reports;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about failure reports.</summary>
public interface IServerReportActionResolver
{
    void AddGameReport(IClientSocket client, GameReport report);

    void AddClientReport(IClientSocket client, ClientReport report);
}
