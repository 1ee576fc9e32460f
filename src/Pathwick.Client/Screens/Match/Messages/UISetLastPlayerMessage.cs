using System.Linq;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Shows the last quick message of its seat's player on the message widgets of its object, until that player sends another.</summary>
public sealed class UISetLastPlayerMessage(UISetLastPlayerMessage.Target target = UISetLastPlayerMessage.Target.SelfAndDescendants) : UIPlayer
{
    public Target target = target;
    public Game? game;

    /// <summary>Which message widgets it serves.</summary>
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    /// <summary>Shows the message if its seat's player sent it.</summary>
    public void UpdateSprite(ChatMessage message)
    {
        // A row may be shown before it is handed its seat.
        if (Player is not { } player || message.UserId != player.Id)
        {
            return;
        }

        Node.Hand<UIPlayerMessage>(target == Target.SelfAndDescendants, widget => widget.MessageType = message.Text ?? "");
    }

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((game = App.Game)?.Data?.Get<ChatModule>()?.Chat is not { } chat)
        {
            return;
        }

        subscriptions.Listen<ChatMessage>(h => chat.onAddMessage += h, h => chat.onAddMessage -= h, UpdateSprite);
        if (chat.Messages.LastOrDefault() is { } last)
        {
            UpdateSprite(last);
        }
    }
}
