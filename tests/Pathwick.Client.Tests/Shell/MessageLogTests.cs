/*
 * Checks that MessageLog keeps logins, passwords and tokens out of the log while the socket still
 * gets the message unchanged. The same serialized request goes through both the sending and the
 * receiving side, and the log lines of both are searched together.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Pathwick.Client.Shell.Connection;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ServerActions.AccountActions;
using Tovek.Games.Actions.ServerActions.FrienshipActions;
using Tovek.Games.Actions.ServerActions.ItemActions;
using Tovek.Testing;
using Serializer = Tovek.Serialization.JsonSerializer;

namespace Pathwick.Client.Tests.Shell;

public sealed class MessageLogTests
{
    // Generated passwords hold the characters that would end a value cut at the first separator.
    private const string Password = "p\"a\\s,s:{w}[o]rd";

    /// <summary>
    /// Each request comes with the fragments that must not reach the log. For the password these
    /// are parts after its comma, since JSON escapes the quote and the backslash before it: the raw
    /// password would be missing from the log even if its escaped form leaked.
    /// </summary>
    public static TheoryData<IAction, string[]> Requests() => new()
    {
        { new AutoLoginAction("the-login", Password), ["the-login", "s:{w}[o]rd"] },
        { new GoogleExternalRegisterAction("the-login", Password, "the-google-id-token"), ["the-login", "s:{w}", "the-google-id-token"] },
        { new AcceptFriendshipInvitationAction("the-invitation-token", 4), ["the-invitation-token"] },
        {
            new PurchaseProductAction("coins", "com.tovek.pathwick", StoreType.Google, "order-1", "the-purchase-token"),
            ["the-purchase-token"]
        },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_is_logged_without_its_login_password_or_token_and_sent_whole(IAction request, string[] secrets)
    {
        using var test = new TestStage();
        var socket = new Recorder();
        var text = Serializer.Serialize(request);

        new MessageLog(socket).Send(text);
        MessageLog.Received(text);

        // Single also fails if the message was sent twice or not at all.
        Assert.Equal(text, Encoding.UTF8.GetString(socket.Sent.Single()));
        var log = string.Join("\n", test.Log.Lines.Select(line => line.Message));
        // These two checks keep the search below from passing merely because nothing was logged.
        Assert.Contains("Sending: ", log, System.StringComparison.Ordinal);
        Assert.Contains("Received from server:", log, System.StringComparison.Ordinal);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log, System.StringComparison.Ordinal));
        // The type's name must survive, so hiding the whole message would not pass.
        Assert.Contains(request.GetType().Name, log, System.StringComparison.Ordinal);
    }

    /// <summary>
    /// Keeps what is sent as bytes; text goes through the same list as UTF-8, so the test need not
    /// know which overload was used.
    /// </summary>
    private sealed class Recorder : ISocket
    {
        public List<byte[]> Sent { get; } = [];

        public void Send(byte[] bytes) => Sent.Add(bytes);

        public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));
    }
}
