using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about the user's profile.</summary>
public interface IServerProfileActionResolver
{
    void SetProfile(IClientSocket client, UserProfile profile);
}
