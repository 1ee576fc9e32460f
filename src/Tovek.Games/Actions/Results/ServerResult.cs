using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Actions;

namespace Tovek.Games.Data.ServerResults;

/// <summary>The server's answer to one numbered request.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ServerResult(
    int actionId, long ticks, ServerResultType type, IClientAction? action, params IEnumerable<string> messages)
{
    [JsonProperty] private readonly int actionId = actionId;
    [JsonProperty] private readonly ServerResultType type = type;
    [JsonProperty] private readonly List<string> messages = [.. messages];
    [JsonProperty] private readonly IClientAction? action = action;
    [JsonProperty] private readonly long ticks = ticks;

    internal ServerResult()
        : this(0, 0, ServerResultType.Success, null)
    {
    }

    public int ActionId => actionId;

    public ServerResultType Type => type;

    /// <summary>The names of error codes, some followed by an argument.</summary>
    public IReadOnlyList<string> Messages => messages;

    /// <summary>What the client executes on success, in place of the request.</summary>
    public IClientAction? Action => action;

    /// <summary>The server's clock when it handled the request.</summary>
    public long Ticks => ticks;
}
