/*
 * Keeps a single message on the main screen while the load state is at or below FilesLoaded, and
 * takes it off when the state passes that or the binding is released. Each handler first looks the
 * message up in the list, so repeated state changes do not add it twice.
 */
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Message = Pathwick.Client.Shell.State.Message;

namespace Pathwick.Client.Shell.Downloads;

/// <summary>Tells the main screen that files are still coming in, until every item's files are on the device.</summary>
public sealed class ManagerDownloadingFiles(string text) : BoundBehaviour
{
    public const string Key = "Base_Info_DownloadingFiles";

    private readonly Message message = new() { Text = text };

    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        var load = App.Controls.Load;
        var main = App.Controls.Main;
        subscriptions.Follow(h => load.onSetState += h, h => load.onSetState -= h, () =>
        {
            var queued = main.Messages.Contains(message);
            // FilesLoaded itself still shows the message, because the secondary files are then
            // still being fetched.
            if (load.State > LoadState.FilesLoaded)
            {
                if (queued)
                {
                    main.RemoveMessage(message);
                }
            }
            else if (!queued)
            {
                main.AddMessage(message);
            }
        });
        subscriptions.OnRelease(() =>
        {
            if (main.Messages.Contains(message))
            {
                main.RemoveMessage(message);
            }
        });
    }
}
