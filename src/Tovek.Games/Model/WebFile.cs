using Newtonsoft.Json;

namespace Tovek.Games.Data;

/// <summary>The address and version of a downloadable file.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WebFile
{
    [JsonProperty] private string? url;
    [JsonProperty] private int version;

    public string Url { get => url ?? ""; set => url = value; }

    public int Version { get => version; set => version = value; }

    /// <summary>What follows the last slash of the address.</summary>
    public string FileName => Url[(Url.LastIndexOf('/') + 1)..];
}
