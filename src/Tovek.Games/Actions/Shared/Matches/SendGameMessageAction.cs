/*
 * Adds a chat message to the match's ChatModule, provided the user is playing and the match is
 * running.
 */
using Newtonsoft.Json;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions.GameInnerActions;

/// <summary>Posts a message to the chat of a running match.</summary>
public sealed class SendGameMessageAction : GameInnerAction
{
    [JsonProperty] private readonly ChatMessage? message;

    /// <summary>
    /// The acting user is taken from the message, so sender and author start out the same; the
    /// message must not be null.
    /// </summary>
    public SendGameMessageAction(int gameId, ChatMessage message)
        : base(message.UserId, gameId)
    {
        this.message = message;
    }

    private SendGameMessageAction()
        : base(0, 0)
    {
    }

    public ChatMessage Message => message ?? throw new UnexpectedActionException("Message is null");

    public override void Execute(IUser user, Game game)
    {
        RequirePlaying(user);
        // Chat is closed in every other state, including while a cancellation vote is open.
        Ensure.Executable(game.State == GameState.Running, "Game is not running");

        game.RequireData().Require<ChatModule>().Chat.AddMessage(Message);
    }
}
