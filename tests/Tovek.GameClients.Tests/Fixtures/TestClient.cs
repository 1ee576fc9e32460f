/*
 * Stands in for both the socket and the purchase manager of a client stack, so that a test can
 * play the server. Requests leave the stack through ISocket.Send and collect in Frames, while
 * Receive turns actions into text and feeds them to the client. Confirm and Reject answer by
 * ActionId, so the action must have gone through Request before.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;
using Tovek.Managers;
using Tovek.Serialization;

namespace Tovek.GameClients.Tests.Fixtures;

/// <summary>A real client stack whose server is the test; everything that passes between them is written as text.</summary>
internal sealed class TestClient : Manager, ISocket, IIAPManager
{
    public TestClient(TimeProvider? clock = null, ClientStack.MovePipeline? movePipeline = null)
    {
        // Must precede any message, since the fixture's own types are read back from text.
        TestTypes.Register();
        // If a caller passes another clock, Now and Wait still follow Clock.
        Client = ClientStack.Create(this, Models, this, clock ?? Clock, movePipeline);
    }

    public FakeTimeProvider Clock { get; } = new();

    public ModelManager Models { get; } = new();

    public ClientManager Client { get; }

    public List<string> Frames { get; } = [];

    public List<string> CompletedPurchases { get; } = [];

    public long Now => Clock.GetLocalNow().Ticks;

    public IUser User(int id) => Assert.IsAssignableFrom<IUser>(Models.Get<UserModel>().Get(id));

    public Game Game(int id) => Assert.IsType<Game>(Models.Get<GameModel>().Get(id));

    /// <summary>
    /// Reads the frames anew at each call, so the results are copies and not the instances
    /// requested.
    /// </summary>
    public List<T> Sent<T>() => [.. Frames.Select(JsonSerializer.Deserialize<IAction>).OfType<T>()];

    public T Request<T>(T action)
        where T : ServerAction
    {
        Client.RequestAction(action);
        // The same instance comes back, now with the ActionId that Confirm and Reject need.
        return action;
    }

    public void Receive(params IEnumerable<IAction> actions)
    {
        foreach (var action in actions)
        {
            Client.ResolveReceivedMessage(JsonSerializer.Serialize(action));
        }
    }

    public void ReceiveUsers(params IEnumerable<int> ids)
    {
        foreach (var user in ids.Select(id => new User(id)))
        {
            user.AddData(new UserGame());
            Receive(new SetModelObjectsAction(user));
        }
    }

    public void Confirm(ServerAction request, long? serverTicks = null) =>
        Receive(new ServerResultAction(new ServerResult(request.ActionId, serverTicks ?? Now, ServerResultType.Success, null)));

    public void Reject(ServerAction request) => Receive(ServerResultAction.ErrorResult(request.ActionId));

    /// <summary>
    /// One tick is 100 nanoseconds; advancing also fires timers that fall due.
    /// </summary>
    public void Wait(long ticks) => Clock.Advance(TimeSpan.FromTicks(ticks));

    void ISocket.Send(byte[] bytes) => Frames.Add(Encoding.UTF8.GetString(bytes));

    void ISocket.Send(string text) => Assert.Fail("Requests travel as binary frames.");

    void IIAPManager.ConfirmPendingPurchase(string productId) => CompletedPurchases.Add(productId);
}
