using System;
using Newtonsoft.Json;

namespace Tovek.Games.Data;

/// <summary>A text with the time at which it was written.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Message
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private string? text;
    [JsonProperty] private string? dateTime = DateText.Format(DateText.Now);

    public string? Text { get => text; set => text = value; }

    public DateTime DateTime => DateText.Parse(dateTime);
}
