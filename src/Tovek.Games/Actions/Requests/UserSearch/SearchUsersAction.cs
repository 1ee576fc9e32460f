/*
 * Carries an optional nickname to the server and passes it to the resolver once the connection is
 * known to be logged in.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.UserSearchActions;

/// <summary>Searches for users by nickname; without one, ends the search.</summary>
public sealed class SearchUsersAction(string? nickname) : ServerUserSearchAction
{
    [JsonProperty] private readonly string? nickname = nickname;

    private SearchUsersAction()
        : this(null)
    {
    }

    public string? Nickname => nickname;

    public override void Execute(IServerUserSearchActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        // A null nickname is passed on unchanged, because it is the request to end the search.
        resolver.SearchUsers(client, nickname);
    }
}
