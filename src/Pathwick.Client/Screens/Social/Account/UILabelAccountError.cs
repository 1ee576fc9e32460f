using Pathwick.Client.Shell.Login;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>Says why the last nickname was refused; hiding it forgets the error, so that it does not come back.</summary>
public sealed class UILabelAccountError : BoundBehaviour
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var account = AccountSide.Current;
        void Show()
        {
            // The prefix alone names no word: without an error the label empties, and a language change leaves it so.
            var label = Node.Require<UILabelExtended>();
            if (string.IsNullOrEmpty(account.Error))
            {
                label.Localize(null);
                label.Text = "";
                return;
            }

            label.Localize(SetUsername.ErrorPrefix + account.Error);
        }

        subscriptions.Follow(h => account.onSetError += h, h => account.onSetError -= h, Show);

        // The label takes the forgotten error too, before it lets go of the account.
        subscriptions.OnRelease(() =>
        {
            account.Error = null;
            Show();
        });
    }
}
