/*
 * Carries a user's online state; Merge assigns State rather than the field, so a received change
 * passes through Set with the onSetState handlers.
 */
using System;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users;

/// <summary>Whether a user is online.</summary>
public sealed class UserConnection : UserPublicRecord<UserConnection>
{
    [JsonProperty] private UserConnectionState state;

    public event Action? onSetState;

    public UserConnectionState State { get => state; set => Set(ref state, value, onSetState); }

    protected override void Merge(UserConnection received) => State = received.state;
}
