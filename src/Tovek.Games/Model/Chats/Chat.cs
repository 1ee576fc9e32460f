/*
 * Appends each message before raising onAddMessage, so a handler already finds it in Messages.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data;

/// <summary>The messages of a match, oldest first.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Chat
{
    [JsonProperty] private List<ChatMessage> messages = [];

    public event Action<ChatMessage>? onAddMessage;

    /// <summary>
    /// Each read copies the list, so editing the result leaves the chat unchanged.
    /// </summary>
    public List<ChatMessage> Messages => [.. messages];

    public virtual void AddMessage(ChatMessage message)
    {
        messages.Add(message);
        onAddMessage?.Invoke(message);
    }
}
