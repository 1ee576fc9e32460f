using System;
using Tovek.GameClients.Managers;

namespace Pathwick.Client.Device.Network;

/// <summary>One connection to the game server. No call waits, and a message sent on a dead connection is dropped.</summary>
public interface IWebSocket : ISocket, IDisposable
{
    ServerSocketState State { get; }

    string? LastError { get; }

    /// <summary>Takes the oldest received message, or answers null when there is none.</summary>
    string? Receive();

    void TryConnect();

    void Close();
}
