namespace Tovek.GameClients.Managers;

/// <summary>The sending end of the connection to the game server; each call is one message.</summary>
public interface ISocket
{
    void Send(byte[] bytes);

    void Send(string text);
}
