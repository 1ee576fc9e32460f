/*
 * Sends the settings for a new match to the resolver once the connection is known to be logged in.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Creates a match with the given settings.</summary>
public sealed class CreateGameAction(GameSettings? settings) : ServerGameAction
{
    /// <summary>
    /// May be null, and Execute passes null on, so the resolver has to cope with it.
    /// </summary>
    [JsonProperty] private readonly GameSettings? settings = settings;

    private CreateGameAction()
        : this(null)
    {
    }

    public GameSettings? Settings => settings;

    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.CreateGame(client, settings);
    }
}
