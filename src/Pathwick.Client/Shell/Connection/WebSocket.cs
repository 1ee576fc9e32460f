/*
 * Wraps one websocket connection so that a frame loop can poll it without blocking. TryConnect
 * starts a background task that connects, marks the state Connected and then assembles incoming
 * parts into whole messages for Receive to take one by one. The state ends as Closed or Faulted
 * and does not leave either, so each connection attempt needs a new instance. The lock guards the
 * message queue, the chain of sends and the state changes, while one cancellation source ends
 * connecting, receiving and sending when the object is disposed.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using System.Net.WebSockets;
using System.Security.Authentication;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.Network;
using Tovek.Engine.Logging;

namespace Pathwick.Client.Shell.Connection;

/// <summary>The connection to the game server over the platform's websocket client, with the pinned authority for "wss".</summary>
/// <remarks>
/// The client's own threads only set the state and the error and queue what arrives; the main thread reads them each frame.
/// Sends are queued so that one is outstanding at a time, and a send on a dead connection is dropped.
/// </remarks>
public sealed class WebSocket : IWebSocket
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);

    private readonly Uri mUrl;
    private readonly CertificatePin pin;
    private readonly Queue<byte[]> m_Messages = new();
    private readonly Lock gate = new();
    private readonly CancellationTokenSource life = new();
    private ClientWebSocket? m_Socket;
    /// <summary>
    /// The tail of the chain of sends; each new send is attached behind it and becomes the tail.
    /// </summary>
    private Task sending = Task.CompletedTask;
    /// <summary>
    /// Volatile, like the state below, because the background task writes it and the polling thread
    /// reads it without the lock.
    /// </summary>
    private volatile string? m_Error;
    private volatile int m_state;

    /// <exception cref="ArgumentException">The scheme is neither "ws" nor "wss".</exception>
    public WebSocket(Uri address, byte[] authority)
    {
        if (address.Scheme is not ("ws" or "wss"))
        {
            throw new ArgumentException("Unsupported protocol: " + address.Scheme, nameof(address));
        }

        mUrl = address;
        pin = new CertificatePin(authority);
    }

    public ServerSocketState State => (ServerSocketState)m_state;

    public string? LastError => m_Error;

    /// <summary>
    /// Takes the oldest whole message, or returns null when none is waiting. The bytes are decoded
    /// as UTF-8 whether they came in text or binary frames.
    /// </summary>
    public string? Receive()
    {
        lock (gate)
        {
            return m_Messages.TryDequeue(out var message) ? Encoding.UTF8.GetString(message) : null;
        }
    }

    public void TryConnect()
    {
        SetState(ServerSocketState.Connecting);
        m_Socket = new ClientWebSocket();
        _ = Task.Run(() => RunAsync(m_Socket));
    }

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] bytes)
    {
        if (State != ServerSocketState.Connected || m_Socket is not { } socket)
        {
            return;
        }

        lock (gate)
        {
            // The websocket allows one outstanding send. ContinueWith runs however the previous
            // send ended, so one failure does not block the rest, and Unwrap makes the tail finish
            // when the send itself has finished rather than when it was started.
            sending = sending.ContinueWith(
                _ => socket.SendAsync(bytes, WebSocketMessageType.Binary, true, life.Token),
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
        }
    }

    /// <summary>
    /// Sends the close frame without waiting for the answer, and does nothing unless the socket is
    /// open. The state stays as it is until ReceiveAllAsync reads the server's own close frame.
    /// </summary>
    public void Close()
    {
        if (m_Socket is { State: WebSocketState.Open } socket)
        {
            _ = socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None)
                .ContinueWith(static _ => { }, TaskScheduler.Default);
        }
    }

    public void Dispose()
    {
        // Cancelled before the socket is disposed, so that RunAsync takes the resulting exception
        // for an intended end and does not report a fault.
        life.Cancel();
        m_Socket?.Dispose();
    }

    private async Task RunAsync(ClientWebSocket socket)
    {
        try
        {
            using var handler = new SocketsHttpHandler { ConnectTimeout = ConnectTimeout };
            handler.SslOptions.EnabledSslProtocols = SslProtocols.Tls12 | SslProtocols.Tls13;
            // The pin's verdict decides whether the certificate is accepted; the platform's own
            // findings are only passed to it.
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) =>
                pin.Validate(certificate, chain, errors);
            using var invoker = new HttpMessageInvoker(handler);
            // The time limit covers connecting only. Receiving uses life.Token, so a connection
            // that has opened is not cut off after 15 seconds.
            using (var timeout = CancellationTokenSource.CreateLinkedTokenSource(life.Token))
            {
                timeout.CancelAfter(ConnectTimeout);
                await socket.ConnectAsync(mUrl, invoker, timeout.Token).ConfigureAwait(false);
            }

            Log.Info($"WebSocket OnOpen: {mUrl.Host}");
            SetState(ServerSocketState.Connected);
            await ReceiveAllAsync(socket).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is WebSocketException or HttpRequestException or IOException or
            OperationCanceledException or AuthenticationException or ObjectDisposedException)
        {
            if (!life.IsCancellationRequested)
            {
                // With life not cancelled, a cancellation here comes from the time limit.
                var message = failure is OperationCanceledException ? "The connection timed out" : Describe(failure);
                Log.Info($"WebSocket OnError: {message}");
                // Set before the state, so that a reader who sees Faulted also finds the error
                // text.
                m_Error = message;
                SetState(ServerSocketState.Faulted);
            }
        }
    }

    /// <summary>
    /// Collects parts until EndOfMessage and queues the message as a whole. With the 16,384-byte
    /// buffer, a message of 40,000 bytes takes at least three reads, such as 16,384, 16,384 and
    /// 7,232.
    /// </summary>
    private async Task ReceiveAllAsync(ClientWebSocket socket)
    {
        var buffer = new byte[16 * 1024];
        using var message = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, life.Token).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                Log.Info($"WebSocket OnClose: {part.CloseStatus} {part.CloseStatusDescription}");
                SetState(ServerSocketState.Closed);
                return;
            }

            message.Write(buffer, 0, part.Count);
            if (part.EndOfMessage)
            {
                lock (gate)
                {
                    // ToArray copies the bytes, so that reusing the stream for the next message
                    // leaves the queued one unchanged.
                    m_Messages.Enqueue(message.ToArray());
                }

                message.SetLength(0);
            }
        }
    }

    /// <summary>
    /// Follows the inner exceptions down, giving for three nested failures "A (B (C))".
    /// </summary>
    private static string Describe(Exception failure) =>
        failure.InnerException is { } inner ? $"{failure.Message} ({Describe(inner)})" : failure.Message;

    // A failure is final: a close that follows it must not turn an offline user into one told of maintenance.
    private void SetState(ServerSocketState state)
    {
        // The check and the write share the lock, so no other change can slip in between them.
        lock (gate)
        {
            if (State is not (ServerSocketState.Faulted or ServerSocketState.Closed))
            {
                m_state = (int)state;
            }
        }
    }
}
