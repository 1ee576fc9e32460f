using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>Shows a message's text as it stands: it was put into the user's language when it was made.</summary>
public sealed class UILabelMessage : UIMessage
{
    public override Message? Message
    {
        get => base.Message;
        set
        {
            base.Message = value;
            if (value is not null)
            {
                Node.Require<UILabelExtended>().Text = value.Text;
            }
        }
    }
}
