using Newtonsoft.Json;

namespace Tovek.Games.Data;

/// <summary>A message with the user who sent it.</summary>
public sealed class ChatMessage : Message
{
    [JsonProperty] private int userId;

    public int UserId { get => userId; set => userId = value; }
}
