using Newtonsoft.Json;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Data.Reports;

/// <summary>One thing that the client did with a move, and the failure if it went wrong.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameDataActionReport(
    GameDataActionReport.ReportType type, IGameDataAction? action, TovekException? exception = null)
{
    [JsonProperty] private readonly ReportType type = type;
    [JsonProperty] private readonly IGameDataAction? action = action;
    [JsonProperty] private readonly TovekException? exception = exception;

    private GameDataActionReport()
        : this(default, null)
    {
    }

    /// <summary>What was done with the move.</summary>
    public enum ReportType
    {
        ExecuteConfirmed,
        ExecuteUnconfirmed,
        Confirm,
        Reject,
        Rollback,
    }

    public ReportType Type => type;

    public IGameDataAction? Action => action;

    public TovekException? Exception => exception;
}
