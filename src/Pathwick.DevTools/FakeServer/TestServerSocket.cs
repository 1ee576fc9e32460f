using System;
using System.Text;
using Tovek.GameClients.Managers;

namespace Pathwick.DevTools.FakeServer;

/// <summary>The client's end of a connection that leads into the same process: every message goes to one listener.</summary>
public sealed class TestServerSocket : ISocket
{
    public event Action<string>? onSendMessage;

    public void Send(byte[] bytes) => Send(Encoding.UTF8.GetString(bytes));

    public void Send(string text) => onSendMessage?.Invoke(text);
}
