/*
 * Checks how the client matches requests with the server's answers. Most of it runs through
 * RequestToWatch, in which user 4 asks to watch the room's game and both callbacks write to heard.
 * The room is new for each test, so that request has the number 1, which the answers name. Events
 * of the client or game write to the same list, which makes their order visible.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.IdentityActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.ServerActions.SocketActions;
using Tovek.Games.Data.ServerResults;

namespace Tovek.GameClients.Tests.Managers;

public sealed class RequestTests
{
    private readonly Room room = new();
    private readonly TestClient client;
    private readonly List<string> heard = [];

    public RequestTests() => client = room.Client;

    [Fact]
    public void Requests_are_numbered_from_one_before_anyone_else_sees_them()
    {
        client.Client.onSendAction += (request, _, _) => heard.Add($"{request.ActionId}");

        client.Request(new PingAction());
        // The null request fails before it takes a number, so the next ping is number 2.
        var nothing = Assert.Throws<UnexpectedActionException>(() => client.Client.RequestAction(null));
        client.Request(new PingAction());

        Assert.Equal("Action is null", nothing.Message);
        Assert.Equal(["1", "2"], heard);
        Assert.Equal([1, 2], client.Sent<PingAction>().Select(ping => ping.ActionId));
    }

    [Fact]
    public void The_requester_executes_its_global_action_only_after_the_success_callback()
    {
        room.Game.onAddSpectator += _ => heard.Add("joined");
        RequestToWatch();
        // Sending alone changes nothing; the client waits for the answer.
        Assert.Empty(heard);

        client.Receive(ServerResultAction.SuccessResult(1));

        Assert.Equal(["success", "joined"], heard);
    }

    [Fact]
    public void A_follow_up_action_is_executed_in_place_of_the_request()
    {
        client.Client.onSetClientId += () => heard.Add($"id {client.Client.ClientId}");
        RequestToWatch();

        client.Receive(ServerResultAction.SuccessResult(1, new SetClientIdAction(4)));

        Assert.Equal(["success", "id 4"], heard);
        // The action that came with the answer ran, and the requested one did not.
        Assert.Empty(room.Game.Spectators);
    }

    [Theory]
    [InlineData(""","messages":["ExternalLogin_Exists","12"]""", "error ExternalLogin_Exists,12")]
    [InlineData("", "error ")]
    [InlineData(""","messages":null""", "error ")]
    public void A_refusal_hands_over_its_messages_and_changes_nothing(string messages, string expected)
    {
        RequestToWatch();

        // Written by hand so that the messages can be listed, null or missing altogether. With
        // three dollar signs only triple braces insert a value, and the space after them keeps the
        // closing braces apart.
        client.Client.ResolveReceivedMessage($$$"""
            {"$type":"Tovek.Games.Actions.ClientActions.ServerResultAction, Tovek.Games",
             "result":{"actionId":1,"type":1{{{messages}}} }}
            """);

        // An absent or null list reaches the callback as an empty one, so nothing follows "error
        // ".
        Assert.Equal([expected], heard);
        Assert.Empty(room.Game.Spectators);
    }

    [Fact]
    public void A_request_waits_through_an_unknown_kind_of_answer_and_is_answered_only_once()
    {
        RequestToWatch();

        // Kind 9 calls neither callback and leaves the request open, so the refusal after it still
        // counts.
        client.Receive(new ServerResultAction(new ServerResult(1, 0, (ServerResultType)9, null)));
        client.Receive(ServerResultAction.ErrorResult(1, "No"));
        // The refusal closed the request, so a second answer finds no number 1.
        var again = Assert.Throws<UnexpectedActionException>(() => client.Receive(ServerResultAction.SuccessResult(1)));

        Assert.Equal("Action 1 has not been send", again.Message);
        Assert.Equal(["error No"], heard);
    }

    private void RequestToWatch() => client.Client.RequestAction(
        new AddSpectatorAction(4, Room.Id), () => heard.Add("success"), codes => heard.Add($"error {string.Join(",", codes)}"));
}
