/*
 * Runs one connection routine that waits for LoadState.Initial, opens a fresh socket with its own
 * client, and polls that socket once a frame. An open socket moves the state to Connected and
 * hands over at most one queued message per frame; a faulted or closed one moves it to
 * Disconnected or Maintenance. Once the state is below Initial, the routine tears the attempt
 * down, pauses, and waits for Initial to come back. Nothing in this class sets Initial, so a new
 * attempt starts only when other code does.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek;
using Tovek.Engine.Logging;
using Tovek.Engine.Timing;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Reports;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Serialization;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Keeps the one connection to the game server: connects in the initial state, feeds it one message a frame, and turns
/// its failures into load states.</summary>
public sealed class ManagerSocket : ManagerBehaviour<ManagerSocket>
{
    public float secondsBeforeRetryConnection = 3;

    private bool connected;

    public event Action? onConnected;

    public event Action? onDisconnected;

    /// <summary>
    /// Null before the first attempt; afterwards it refers to the latest attempt's socket, even a
    /// disposed one, until the next attempt replaces it.
    /// </summary>
    public IWebSocket? Server { get; private set; }

    protected override void Bind(Subscriptions subscriptions)
    {
        var routine = Run(ConnectionRoutine());
        subscriptions.OnRelease(routine.Stop);
        // Server is read when the release runs, not when it is registered, so the socket of the
        // latest attempt is the one closed.
        subscriptions.OnRelease(() => Server?.Close());
    }

    private IEnumerable<Wait> ConnectionRoutine()
    {
        var settings = App.Settings;
        while (true)
        {
            while (LoadState != LoadState.Initial)
            {
                yield return Wait.Frame;
            }

            var server = Server = App.Device.NewSocket(settings.GameServer, settings.Authority);
            var client = ConnectionAttempt.Open(server);
            Log.Info("Connecting to server");
            server.TryConnect();

            while (LoadState >= LoadState.Initial)
            {
                if (server.State == ServerSocketState.Connected)
                {
                    // Called in every connected frame; the connected flag lets only the first call
                    // of an attempt through.
                    OnOpen();
                    Resolve(client, server.Receive());
                }
                else if (server.State == ServerSocketState.Faulted)
                {
                    Log.Info("Server connection faulted: " + server.LastError);
                    LoadState = LoadState.Disconnected;
                }
                else if (server.State == ServerSocketState.Closed)
                {
                    Log.Info("Server connection closed");
                    // The check is an iterator of its own, so its waits are passed on here; the
                    // socket is not polled again until it has set the state.
                    foreach (var wait in CheckMaintenance(settings))
                    {
                        yield return wait;
                    }
                }

                // After a failure the frame wait is skipped, so that the teardown below follows at
                // once.
                if (LoadState >= LoadState.Initial)
                {
                    yield return Wait.Frame;
                }
            }

            // Only an attempt that had opened raises onDisconnected, which pairs it with
            // onConnected; an attempt that never connected raises neither.
            if (connected)
            {
                connected = false;
                onDisconnected?.Invoke();
            }

            server.Dispose();
            yield return Wait.Seconds(secondsBeforeRetryConnection);
        }
    }

    private void OnOpen()
    {
        if (!connected)
        {
            Log.Info("Connected to server");
            connected = true;
            LoadState = LoadState.Connected;
            onConnected?.Invoke();
        }
    }

    /// <summary>
    /// An empty or null message means that nothing arrived for this frame. Exceptions from handling
    /// a message stop here, because one that escaped would end the ConnectionRoutine iterator and
    /// with it the polling and the retries.
    /// </summary>
    private static void Resolve(ClientManager client, string? message)
    {
        if (string.IsNullOrEmpty(message))
        {
            return;
        }

        MessageLog.Received(message);
        try
        {
            client.ResolveReceivedMessage(message);
        }
        catch (Exception failure)
        {
            Report(client, message, failure);
        }
    }

    private static void Report(ClientManager client, string message, Exception failure)
    {
        try
        {
            // The message is parsed a second time only to learn its kind: a failure on game data
            // also files a report from within the game.
            if (JsonSerializer.Deserialize<IAction>(message) is GameDataAction)
            {
                App.Controls.Main.Game.InGame.ReportMessage("Automatic game report");
            }
        }
        catch (Exception)
        {
            // The message could not be read the first time either; the client report below says why.
        }

        client.RequestAction(new AddClientReportAction(new ClientReport(new TovekException(failure))));
        Log.Error(failure.StackTrace is null ? failure.Message : $"{failure.Message}\n{failure.StackTrace}");
    }

    /// <summary>
    /// No answer at all counts as maintenance. With an answer, the state is Maintenance when the
    /// text contains the game server's host name, compared case-sensitively, and Disconnected
    /// otherwise.
    /// </summary>
    private static IEnumerable<Wait> CheckMaintenance(AppSettings settings)
    {
        using var check = new HttpGet(App.Device.Http, new Uri(settings.MaintenanceAddress));
        yield return check.Completion;
        if (check.Answer is not { } answer)
        {
            Log.Error($"Error accesing {settings.MaintenanceAddress}\n{check.Failure}");
            LoadState = LoadState.Maintenance;
        }
        else
        {
            LoadState = answer.Text.Contains(settings.GameServer.Host, StringComparison.Ordinal)
                ? LoadState.Maintenance
                : LoadState.Disconnected;
        }
    }
}
