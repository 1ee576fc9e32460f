using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Labels;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Shows the text of its quick message in the user's language, and hides itself for a message that is an icon or that it does not know.</summary>
public sealed class UILabelPlayerMessage : UIPlayerMessage
{
    public const string MainKeyPrefix = "Base_UserMessage_";

    public override string MessageType
    {
        get => base.MessageType;
        set
        {
            base.MessageType = value;
            UpdateLabel();
        }
    }

    private void UpdateLabel()
    {
        var label = Node.Require<UILabelExtended>();
        if (MessageNames.TryParse<MainMessageTexts>(MessageType, out var main))
        {
            Node.Shown = true;
            label.Localize(MainKeyPrefix + main);
        }
        else if (MessageNames.TryParse<GameMessageTexts>(MessageType, out var own))
        {
            Node.Shown = true;
            label.Localize(ControlsGame.GameName + "_UserMessage_" + own);
        }
        else
        {
            (label.key, label.Text) = ("", "");
            Node.Shown = false;
        }
    }
}
