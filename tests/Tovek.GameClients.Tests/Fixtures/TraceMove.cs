/*
 * A move whose only effect is a note in TraceData. It is refused while its name is in Refused;
 * once executed, it remembers the data so that later calls can add to the same trace.
 */
using Newtonsoft.Json;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;

namespace Tovek.GameClients.Tests.Fixtures;

/// <summary>Notes "+A(delay)" when it is executed, "-A" when it is rolled back and "~A(delay)" when it is re-timed.</summary>
internal sealed class TraceMove(int userId, int gameId, string name) : GameDataAction<TraceData>(userId, gameId)
{
    public const string Illegal = "illegal";

    /// <summary>
    /// Marked because it is private and would otherwise not travel in the message.
    /// </summary>
    [JsonProperty] private readonly string name = name;
    private TraceData? data;

    private TraceMove()
        : this(0, 0, "")
    {
    }

    public string Name => name;

    /// <summary>
    /// Before execution there is no data, and nothing is noted.
    /// </summary>
    public override void SyncData(long delayTicks) => data?.Note($"~{name}{Format(delayTicks)}");

    protected override void CheckIfCanExecute(TraceData data)
    {
        if (data.Refused.Contains(name))
        {
            throw new NotExecutableActionException($"{name} is refused");
        }
    }

    protected override void OnExecute(TraceData data, long delayTicks)
    {
        this.data = data;
        data.Note($"+{name}{Format(delayTicks)}");
    }

    protected override void OnRollBack() => data?.Note($"-{name}");

    /// <summary>
    /// A move without delay reads "+A", one with 50 ticks "+A(50)".
    /// </summary>
    private static string Format(long delay) => delay == 0 ? "" : $"({delay})";
}
