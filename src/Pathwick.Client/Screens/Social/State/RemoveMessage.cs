using Pathwick.Client.Shell;
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>Dismisses the message that its row shows.</summary>
public sealed class RemoveMessage : UIMessage, IClickListener
{
    public void OnClicked()
    {
        if (Message is { } message)
        {
            App.Controls.Main.RemoveMessage(message);
        }
    }
}
