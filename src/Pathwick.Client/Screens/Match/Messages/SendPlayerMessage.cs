using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Sends its quick message to the chat of the match; a refused message is simply never shown.</summary>
public sealed class SendPlayerMessage : UIPlayerMessage, IClickListener
{
    public void OnClicked()
    {
        if (App.Game is not { } game)
        {
            return;
        }

        var client = App.RequiredClient;
        client.RequestAction(new SendGameMessageAction(game.Id, new ChatMessage { UserId = client.ClientId, Text = MessageType }));
    }
}
