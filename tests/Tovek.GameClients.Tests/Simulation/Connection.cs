/*
 * Joins one user's client stack to two lagging channels, so that frames in either direction arrive
 * late but in order. Send serializes an action into the downward channel at once. Step moves the
 * client's own frames up, passes those due to the serve callback and then feeds the client
 * whatever is due downwards.
 */
using System;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Data.Games;
using Tovek.Serialization;
using Random = System.Random;

namespace Tovek.GameClients.Tests.Simulation;

/// <summary>A user's client stack together with the frames on their way to it and from it.</summary>
internal sealed class Connection(int userId, Random random, TimeProvider clock)
{
    private readonly Channel up = new(random);
    private readonly Channel down = new(random);

    public int UserId => userId;

    public TestClient Client { get; } = new(clock);

    public Game? Game => Client.Models.Get<GameModel>().Get(Referee.GameId);

    public bool IsQuiet => up.IsEmpty && down.IsEmpty && Client.Frames.Count == 0;

    public void Send(IAction action) => down.Send(JsonSerializer.Serialize(action));

    public void Step(Action<ServerAction> serve)
    {
        Client.Frames.ForEach(up.Send);
        Client.Frames.Clear();
        // Served before the downward step, so an answer that draws no delay reaches the client
        // within the same step.
        up.Step(frame => serve(Assert.IsAssignableFrom<ServerAction>(JsonSerializer.Deserialize<IAction>(frame))));
        down.Step(Client.Client.ResolveReceivedMessage);
    }
}
