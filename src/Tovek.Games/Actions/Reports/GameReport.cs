using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Data.Reports;

/// <summary>The history of a match as one client saw it, from which the server can tell where the two drifted apart.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameReport(int gameId, GameSettings? settings, params IEnumerable<IGameDataAction> previousActions)
{
    [JsonProperty] private readonly int gameId = gameId;
    [JsonProperty] private readonly GameSettings? settings = settings;
    [JsonProperty] private readonly List<IGameDataAction> previousActions = [.. previousActions];
    [JsonProperty] private readonly List<GameDataActionReport> actionReports = [];
    [JsonProperty] private string? message;

    public GameReport()
        : this(0, null)
    {
    }

    public int GameId => gameId;

    public GameSettings? Settings => settings;

    /// <summary>The match's log at the moment when the report was started.</summary>
    public IReadOnlyList<IGameDataAction> PreviousActions => previousActions;

    /// <summary>The steps since then, oldest first.</summary>
    public IReadOnlyList<GameDataActionReport> ActionReports => actionReports;

    public string? Message
    {
        get => message;
        set => message = value;
    }

    public void Add(GameDataActionReport step) => actionReports.Add(step);
}
