/*
 * Names the match that should get a bot; Execute checks the login, while the state of the match
 * and its seats are left to the resolver.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Seats a computer player in a match.</summary>
public sealed class AddBotToGameAction(int gameId) : ServerGameAction
{
    [JsonProperty] private readonly int gameId = gameId;

    private AddBotToGameAction()
        : this(0)
    {
    }

    public int GameId => gameId;

    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.AddBotToGame(client, gameId);
    }
}
