/*
 * Carries a whole UserProfile to the server, where Execute checks the login and the resolver
 * applies it to the connection's user.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.ProfileActions;

/// <summary>Sets the user's nickname and the rest of the profile.</summary>
public sealed class SetProfileAction(UserProfile profile) : ServerProfileAction
{
    [JsonProperty] private readonly UserProfile profile = profile;

    /// <summary>
    /// Starts from an empty profile rather than null, matching the non-nullable Profile property.
    /// </summary>
    private SetProfileAction()
        : this(new UserProfile())
    {
    }

    public UserProfile Profile => profile;

    public override void Execute(IServerProfileActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.SetProfile(client, profile);
    }
}
