using System;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>Shows the oldest queued message, one at a time; the next one follows when it is dismissed.</summary>
/// <param name="messageTemplate">Builds the view of one message.</param>
public sealed class UIParentMessages(Func<SceneObject> messageTemplate) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        var main = App.Controls.Main;
        var messages = subscriptions.Own(new RowList<Message>(Node, messageTemplate, Show));

        void ShowFirst()
        {
            if (messages.Count == 0 && main.GetFirstMessage() is { } first)
            {
                messages.Add(first);
            }
        }

        subscriptions.Listen<Message>(h => main.onAddMessage += h, h => main.onAddMessage -= h, _ => ShowFirst());
        subscriptions.Listen<Message>(h => main.onRemoveMessage += h, h => main.onRemoveMessage -= h, removed =>
        {
            if (messages.Contains(removed))
            {
                messages.Remove(removed);
                ShowFirst();
            }
        });
        ShowFirst();
    }

    // A widget that fails to take the message is logged, and the others still take it.
    private static void Show(SceneObject view, Message message)
    {
        foreach (var widget in view.FindAllBelow<UIMessage>())
        {
            Guard.Run(() => widget.Message = message);
        }
    }
}
