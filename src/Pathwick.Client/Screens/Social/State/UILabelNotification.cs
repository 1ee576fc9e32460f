using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>Shows the latest notification in the user's language; it keeps the key, so a change of language follows.</summary>
public sealed class UILabelNotification : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var notifications = App.Controls.Main.User.Notifications;
        var label = Node.Require<UILabelExtended>();
        subscriptions.Listen<string, System.Collections.Generic.List<string>>(
            h => notifications.onSetNotification += h,
            h => notifications.onSetNotification -= h,
            (key, parameters) => label.Localize(key, [.. parameters]));
    }
}
