namespace Tovek.Games.Data.Users;

/// <summary>Whether a user is online.</summary>
public enum UserConnectionState
{
    Disconnected,
    Connected,
}
