namespace Pathwick.Client.Device.Network;

/// <summary>Where a connection stands. It never leaves <see cref="Faulted"/> or <see cref="Closed"/>.</summary>
public enum ServerSocketState
{
    Created,
    Connecting,
    Connected,

    /// <summary>It could not be made, or it broke.</summary>
    Faulted,

    /// <summary>One of the two sides ended it.</summary>
    Closed,
}
