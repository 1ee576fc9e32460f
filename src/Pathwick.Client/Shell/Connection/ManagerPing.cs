/*
 * Sends a PingAction once the client's traffic has paused for intervalSeconds. Activate starts
 * watching the traffic when the socket connects or the app resumes; Deactivate drops the watch and
 * the pending ping on disconnect, pause or release. In between, traffic in either direction
 * restarts the countdown through Schedule.
 */
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Timing;
using Tovek.Games.Actions.ServerActions.SocketActions;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Sends a keep-alive whenever the connection has been quiet for a while.</summary>
public sealed class ManagerPing : ManagerBehaviour<ManagerPing>
{
    public float intervalSeconds = 5;

    private Subscriptions? traffic;
    private ScheduledCall? ping;

    private bool active => traffic is not null;

    protected override void Bind(Subscriptions subscriptions)
    {
        var status = App.Controls.ApplicationStatus;
        if (ManagerSocket.Instance is { } socket)
        {
            subscriptions.Listen(h => socket.onConnected += h, h => socket.onConnected -= h, Activate);
            subscriptions.Listen(h => socket.onDisconnected += h, h => socket.onDisconnected -= h, Deactivate);
        }

        subscriptions.Listen(h => status.onApplicationResume += h, h => status.onApplicationResume -= h, Activate);
        subscriptions.Listen(h => status.onApplicationPaused += h, h => status.onApplicationPaused -= h, Deactivate);
        subscriptions.OnRelease(Deactivate);
    }

    // A resume before the socket has opened, or after a failure, would bind to no client or a dead one.
    private void Activate()
    {
        // The check of active keeps a second trigger, such as a resume while already watching,
        // from overwriting a watch that was not disposed.
        if (App.Controls.ApplicationStatus.ApplicationPaused || LoadState < LoadState.Connected || active ||
            App.Client is not { } client)
        {
            return;
        }

        // Kept apart from the subscriptions given to Bind, so that the watch can end while the
        // socket and status listeners stay.
        traffic = new Subscriptions();
        traffic.WatchTraffic(client, _ => Schedule(), _ => Schedule());
        Schedule();
    }

    private void Deactivate()
    {
        if (active)
        {
            traffic!.Dispose();
            traffic = null;
            ping?.Cancel();
            ping = null;
        }
    }

    private void Schedule()
    {
        ping?.Cancel();
        // With 5 seconds, traffic at second 3 moves the ping from second 5 to second 8.
        ping = After(intervalSeconds, () => App.Client?.RequestAction(new PingAction()));
    }
}
