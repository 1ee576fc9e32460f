using Tovek.Games.Data.Users;

namespace Tovek.Games.Managers;

/// <summary>A client's connection as the server sees it; on a client there is none.</summary>
public interface IClientSocket
{
    /// <summary>The id of the logged-in user, or 0.</summary>
    int ClientId { get; }

    IUser? User { get; }
}
