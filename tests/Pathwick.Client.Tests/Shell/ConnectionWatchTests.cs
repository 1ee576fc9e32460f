/*
 * Checks how the running app watches its connection: keep-alive pings, the lag notice, the drop
 * after a long silence and the notice for a missing network. Test.Frame moves the app's time by a
 * chosen number of seconds, so the limits are crossed without real waiting. The server is reached
 * over a live connection, so RunUntil keeps the app going until an expected frame or state
 * arrives.
 */
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;

namespace Pathwick.Client.Tests.Shell;

public sealed class ConnectionWatchTests
{
    [Fact]
    public async Task A_quiet_connection_sends_a_ping_every_five_seconds_and_any_traffic_puts_it_off()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        // Counts afresh at each call, because the server's list grows while the app runs.
        int Pings() => app.Server.Received.Count(frame => frame.Type == "PingAction");

        app.Test.Frame(4.9);
        Assert.Equal(0, Pings());
        // 4.9 plus 0.2 makes 5.1 seconds of quiet, just past the five-second limit.
        app.Test.Frame(0.2);
        app.RunUntil(() => Pings() == 1, "the first ping");

        app.Test.Frame(3);
        // An ordinary request restarts the count. The next 3 seconds make 6 since the ping but
        // only 3 since this request, so no ping is due; 2.1 more make 5.1.
        App.RequiredClient.RequestAction(new Tovek.Games.Actions.ServerActions.WordActions.GetWordsAction(null));
        app.Test.Frame(3);
        Assert.Equal(1, Pings());
        app.Test.Frame(2.1);
        app.RunUntil(() => Pings() == 2, "the ping five seconds after the last request");
    }

    [Fact]
    public async Task A_pause_stops_the_keep_alive_and_a_resume_in_a_failure_state_does_not_start_it()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        var status = App.Controls.ApplicationStatus;

        app.Stage.SetPaused(true);
        // Longer than the five-second interval, so a keep-alive still running would have sent a
        // ping.
        app.Test.Frame(6);
        Assert.True(status.ApplicationPaused);
        Assert.DoesNotContain(app.Server.Received, frame => frame.Type == "PingAction");

        // Set before the resume, so that the app wakes up in a failure state and has no connection
        // to keep alive.
        App.Controls.Load.State = LoadState.Disconnected;
        app.Stage.SetPaused(false);
        app.Test.Frame(6);
        Assert.DoesNotContain(app.Server.Received, frame => frame.Type == "PingAction");

        app.Retry();
        app.RunToMain();
        app.Test.Frame(5.1);
        app.RunUntil(() => app.Server.Received.Any(frame => frame.Type == "PingAction"), "a ping on the new connection");
    }

    [Fact]
    public async Task An_unanswered_request_shows_the_lag_notice_after_two_seconds_and_drops_the_connection_after_ten()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        // An empty reply leaves the ping unanswered, while null leaves other frames to the
        // server's usual answers.
        app.Server.Script = frame => frame.Type == "PingAction" ? [] : null;
        Assert.False(app.IsShown("Screen/Lag"));

        app.Test.Frame(5.1);
        app.RunUntil(() => app.Server.Received.Any(frame => frame.Type == "PingAction"), "the ping");
        app.Test.Frame(2.1);
        Assert.True(app.IsShown("Screen/Lag"));
        Assert.True(ShellApp.State >= LoadState.FilesLoaded);

        // With the 2.1 seconds above, this makes 10.1 since the ping and passes the ten-second
        // limit.
        app.Test.Frame(8);
        app.RunUntil(LoadState.Disconnected);
        Assert.True(app.IsShown("Screen/Disconnection"));
    }

    [Fact]
    public async Task The_lag_of_a_former_connection_neither_shows_on_the_next_nor_drops_it()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        var held = true;
        // The script reads held at each frame, so clearing it later makes the same script answer
        // pings again.
        app.Server.Script = frame => frame.Type == "PingAction" && held ? [] : null;

        app.Test.Frame(5.1);
        app.RunUntil(() => app.Server.Received.Any(frame => frame.Type == "PingAction"), "the ping");
        app.Test.Frame(2.1);
        Assert.True(app.IsShown("Screen/Lag"));

        app.Server.Drop();
        app.RunUntil(LoadState.Disconnected);
        held = false;
        app.Retry();
        app.RunToMain();
        // If the old ping's lag were carried over, 2.1 + 4 + 4 would make 10.1 seconds and drop
        // the new connection.
        app.Test.Frame(4);
        app.Test.Frame(4);

        Assert.True(ShellApp.State >= LoadState.FilesLoaded);
        Assert.False(app.IsShown("Screen/Lag"));
    }

    [Fact]
    public async Task Without_a_network_the_notice_shows_at_the_next_poll()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        Assert.False(app.IsShown("Screen/NoNetwork"));

        app.Device.Reachability = Device.Network.NetworkReachability.None;
        app.Test.Frame(3.1);

        Assert.True(app.IsShown("Screen/NoNetwork"));
    }
}
