using System;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about localised words.</summary>
public interface IServiceItemsActionResolber
{
    void SendWords(IClientSocket client, DateTime? lastVersionDate);
}
