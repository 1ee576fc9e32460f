/*
 * Puts the logged-in user into match making for one game mode, which is the only thing the message
 * carries.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Enters match making.</summary>
public sealed class JoinMatchMakingAction(GameMode mode) : ServerGameAction
{
    [JsonProperty] private readonly GameMode mode = mode;

    /// <summary>
    /// Here default is the GameMode whose number is 0.
    /// </summary>
    private JoinMatchMakingAction()
        : this(default)
    {
    }

    public GameMode Mode => mode;

    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.JoinMatchMaking(client, mode);
    }
}
