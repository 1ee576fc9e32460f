/*
 * Hosts a real web server inside the test process, so that the client's network code runs against
 * sockets whose answers a test controls. StartAsync opens one TLS and one plain port and publishes
 * their addresses; AcceptAsync then reads each client message, records it and sends back what
 * Script or the start-up answers give. Sending, closing and dropping act on the most recently
 * accepted socket. Requests are handled on the server's threads while the test runs on its own, so
 * the collections are concurrent and the counters are raised atomically.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Pathwick.Client.Tests.Shell.Server;

/// <summary>A game server on loopback that answers each request by a script: a websocket over TLS, item files and the
/// maintenance endpoint over plain HTTP.</summary>
public sealed class ScriptedServer : IAsyncDisposable
{
    private readonly WebApplication app;
    /// <summary>
    /// Every message received since the start, over all connections, in order; it is not cleared on
    /// a reconnect.
    /// </summary>
    private readonly ConcurrentQueue<ClientFrame> frames = new();
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    /// <summary>
    /// Replaced by each new connection and not cleared when one ends, so its users check its state
    /// or only abort it.
    /// </summary>
    private System.Net.WebSockets.WebSocket? socket;
    private int connections;
    private int fileRequests;

    private ScriptedServer(WebApplication app) => this.app = app;

    /// <summary>How each request is answered, by its type's short name; what it leaves out gets the start-up's answer.</summary>
    public Func<ClientFrame, IEnumerable<string>?> Script { get; set; } = _ => null;

    /// <summary>The start-up's answers, which a script may call for the requests that it does not change.</summary>
    public StartUpScript StartUp { get; } = new();

    public string MaintenanceBody { get; set; } = "All is well";

    /// <summary>
    /// The addresses are null until StartAsync has bound the ports, which it does before handing
    /// out the server.
    /// </summary>
    public Uri SecureSocket { get; private set; } = null!;

    public Uri PlainSocket { get; private set; } = null!;

    public Uri Http { get; private set; } = null!;

    public Uri Maintenance => new(Http, "maintenance");

    public int Connections => connections;

    public int FileRequests => fileRequests;

    /// <summary>
    /// A copy of the queue at the moment of the call, so a test can index it while more messages
    /// arrive.
    /// </summary>
    public IReadOnlyList<ClientFrame> Received => [.. frames];

    public static async Task<ScriptedServer> StartAsync(X509Certificate2 certificate)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            // Port 0 lets the system choose a free port, so servers in parallel tests do not
            // collide.
            kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(certificate));
            kestrel.Listen(IPAddress.Loopback, 0);
        });
        var app = builder.Build();
        // Created before the routes because their handlers use it; its addresses are filled in
        // later.
        var server = new ScriptedServer(app);
        app.UseWebSockets();
        app.Map("/socket", server.AcceptAsync);
        // Read at each request, so a test can change the body while the server runs.
        app.MapGet("/maintenance", () => server.MaintenanceBody);
        app.MapGet("/files/{name}", (string name) =>
        {
            Interlocked.Increment(ref server.fileRequests);
            return server.files.TryGetValue(name, out var bytes) ? Results.Bytes(bytes) : Results.NotFound();
        });
        await app.StartAsync();

        // The chosen ports are known only after the start, so the addresses cannot be read
        // earlier.
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        var secure = new Uri(addresses.First(address => address.StartsWith("https", StringComparison.Ordinal)));
        // The colon matters: "http" alone would also match the https address.
        var plain = new Uri(addresses.First(address => address.StartsWith("http:", StringComparison.Ordinal)));
        server.SecureSocket = new Uri($"wss://localhost:{secure.Port}/socket");
        server.PlainSocket = new Uri($"ws://127.0.0.1:{plain.Port}/socket");
        server.Http = new Uri($"http://127.0.0.1:{plain.Port}/");
        return server;
    }

    /// <summary>Serves an item file under "files/" and answers its address.</summary>
    public string AddFile(string name, byte[] bytes)
    {
        files[name] = bytes;
        return new Uri(Http, "files/" + name).AbsoluteUri;
    }

    /// <summary>Sends a frame outside any answer, as the server's own news.</summary>
    public Task PushAsync(string frame) => SendAsync(frame);

    /// <summary>Ends the connection from the server's side with a close handshake.</summary>
    public async Task CloseAsync()
    {
        if (socket is { State: WebSocketState.Open } open)
        {
            // Sends the close frame without waiting for the client's reply, which the loop in
            // AcceptAsync then receives. A socket no longer open is left alone.
            await open.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Bye", CancellationToken.None);
        }
    }

    /// <summary>Cuts the connection without a word, as a broken network would.</summary>
    public void Drop() => socket?.Abort();

    public async ValueTask DisposeAsync()
    {
        // Aborting first ends a receive loop that would otherwise keep its request open while the
        // server stops.
        Drop();
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private async Task AcceptAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = 400;
            return;
        }

        using var accepted = await context.WebSockets.AcceptWebSocketAsync();
        socket = accepted;
        // Counts only completed websocket handshakes; a plain request to this path gets 400 and is
        // not counted.
        Interlocked.Increment(ref connections);
        // Reused for each message, which must fit in its 65,536 bytes.
        var buffer = new byte[64 * 1024];
        try
        {
            while (accepted.State == WebSocketState.Open)
            {
                var count = 0;
                ValueWebSocketReceiveResult part;
                do
                {
                    // A message may come in several parts, each written behind the last: parts of
                    // 3,000 and 500 bytes leave count at 3,500.
                    part = await accepted.ReceiveAsync(buffer.AsMemory(count), CancellationToken.None);
                    count += part.Count;
                }
                while (!part.EndOfMessage && part.MessageType != WebSocketMessageType.Close);

                // The client closed or answered our close, so there is no message to read and the
                // socket is released on the way out.
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    break;
                }

                var frame = ClientFrame.Read(Encoding.UTF8.GetString(buffer, 0, count), part.MessageType == WebSocketMessageType.Binary);
                // Recorded before the script runs, so a request is in Received even when its
                // script drops the connection.
                frames.Enqueue(frame);
                // Null from the script means the start-up's answer; an empty list means silence,
                // which lets a test hold an answer back or drop the connection.
                foreach (var answer in Script(frame) ?? StartUp.Answer(frame))
                {
                    await SendAsync(answer);
                }
            }
        }
        catch (WebSocketException)
        {
            // The test cut the connection.
        }
    }

    /// <summary>
    /// Sends one whole text message, or nothing when no connection is open, so answers left over
    /// after a drop are discarded without an error.
    /// </summary>
    private async Task SendAsync(string frame)
    {
        if (socket is { State: WebSocketState.Open } open)
        {
            await open.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None);
        }
    }
}
