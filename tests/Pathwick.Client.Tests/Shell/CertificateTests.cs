/*
 * Checks which servers the client's web socket agrees to talk to, using real connections to a
 * local scripted server. Certificates come from authorities made for the test, and the pin is the
 * authority's encoded certificate handed to the socket. Connects opens a socket and reports
 * whether it reached Connected, while WaitAsync polls the socket's state until it settles or time
 * runs out.
 */
using System;
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Tests.Shell.Server;

namespace Pathwick.Client.Tests.Shell;

public sealed class CertificateTests
{
    /// <summary>Which certificate the server shows, and which authority the client pins.</summary>
    public enum Case
    {
        IssuedByThePin,
        SelfSigned,
        IssuedByAnotherAuthority,
        ForAnotherHost,
        Expired,
        /// <summary>
        /// The server shows a self-signed certificate and the client pins those same bytes. It is
        /// still refused, so an exact match with the pin is not enough.
        /// </summary>
        PinnedAuthorityIsTheServerItself,
        NoPin,
        UnreadablePin,
    }

    public static TheoryData<Case, bool> Cases() => new()
    {
        { Case.IssuedByThePin, true },
        { Case.SelfSigned, false },
        { Case.IssuedByAnotherAuthority, false },
        { Case.ForAnotherHost, false },
        { Case.Expired, false },
        { Case.PinnedAuthorityIsTheServerItself, false },
        { Case.NoPin, false },
        { Case.UnreadablePin, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_secure_connection_opens_only_to_a_chain_that_ends_in_the_pinned_authority(Case @case, bool opens)
    {
        using var pinned = new ThrowAwayAuthority();
        using var other = new ThrowAwayAuthority("Another Authority");
        // The last arm also serves NoPin and UnreadablePin. Their certificate is as good as the
        // accepted one, so only the pin can cause the refusal.
        using var certificate = @case switch
        {
            Case.SelfSigned or Case.PinnedAuthorityIsTheServerItself => ThrowAwayAuthority.SelfSigned(),
            Case.IssuedByAnotherAuthority => other.Issue(),
            Case.ForAnotherHost => pinned.Issue(host: "game.example"),
            Case.Expired => pinned.Issue(expired: true),
            _ => pinned.Issue(),
        };
        var pin = @case switch
        {
            Case.PinnedAuthorityIsTheServerItself => certificate.RawData,
            Case.NoPin => [],
            Case.UnreadablePin => [1, 2, 3],
            _ => pinned.Der,
        };
        // Declared after the certificate, so it is disposed first and the server stops before its
        // certificate goes away.
        await using var server = await ScriptedServer.StartAsync(certificate);

        Assert.Equal(opens, Connects(server.SecureSocket, pin));
    }

    [Fact]
    public async Task A_plain_address_is_reached_without_a_pin_and_any_other_scheme_is_refused()
    {
        using var authority = new ThrowAwayAuthority();
        using var certificate = authority.Issue();
        await using var server = await ScriptedServer.StartAsync(certificate);

        Assert.True(Connects(server.PlainSocket, []));
        // The scheme is checked in the constructor, so the exception comes before any call to
        // TryConnect.
        var refused = Assert.Throws<ArgumentException>(() => new WebSocket(new Uri("https://localhost/socket"), []));
        Assert.StartsWith("Unsupported protocol: https", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_server_that_is_not_there_faults_the_socket_and_a_later_close_does_not_undo_that()
    {
        // Relies on nothing listening on this loopback port, so the attempt ends in a fault.
        using var socket = new WebSocket(new Uri("wss://127.0.0.1:9/socket"), []);
        socket.TryConnect();
        // Created counts as unsettled too, since the state may not have moved on yet when
        // TryConnect returns.
        await WaitAsync(() => socket.State is not (ServerSocketState.Connecting or ServerSocketState.Created));

        socket.Close();

        Assert.Equal(ServerSocketState.Faulted, socket.State);
        Assert.False(string.IsNullOrEmpty(socket.LastError));
    }

    /// <summary>
    /// Faulted and Closed both give false, so a refusal passes whichever way it ends the socket.
    /// The wait blocks the calling thread until the state settles, and the socket is disposed
    /// before the result reaches the caller.
    /// </summary>
    private static bool Connects(Uri address, byte[] pin)
    {
        using var socket = new WebSocket(address, pin);
        socket.TryConnect();
        WaitAsync(() => socket.State is ServerSocketState.Connected or ServerSocketState.Faulted or ServerSocketState.Closed)
            .GetAwaiter().GetResult();
        return socket.State == ServerSocketState.Connected;
    }

    private static async Task WaitAsync(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            // Fails the test after twenty seconds instead of letting a stuck socket hang the run.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The socket never settled");
            await Task.Yield();
            Thread.Yield();
        }
    }
}
