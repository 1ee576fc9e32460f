/*
 * Resets its condition on binding, then listens to the match's chat and pulses the condition for
 * each added message whose user id is that of the bound user.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Marks the moment at which its user sends a quick message, for a tween or a sound.</summary>
public sealed class AlertMessageSended : UIUser, IConditionEvaluator
{
    public Chat? chat;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        Evaluation.SetFalse();
        // The chat is looked up until one is found and then kept; without one the condition stays
        // false.
        if ((chat ??= App.GameData?.Get<ChatModule>()?.Chat) is not { } messages)
        {
            return;
        }

        subscriptions.Listen<ChatMessage>(h => messages.onAddMessage += h, h => messages.onAddMessage -= h, message =>
        {
            if (message.UserId == user.Id)
            {
                Evaluation.Pulse();
            }
        });
    }
}
