using Newtonsoft.Json;

namespace Tovek.Games.Data.Reports;

/// <summary>A failure that the client met while executing something that the server sent.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ClientReport(TovekException? exception)
{
    [JsonProperty] private readonly TovekException? exception = exception;

    public ClientReport()
        : this(null)
    {
    }

    public TovekException? Exception => exception;
}
