/*
 * Checks how received actions find their resolvers and what holds while they run. The tests pass
 * single actions, nested batches and one raw message to the client of a prepared room, then look
 * at its stored users, matches and completed purchases. They cover the order within a batch,
 * batches that cannot be unrolled, the locks held during an action, and the linking of received
 * objects to stored ones.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Tovek.GameClients.Managers.ActionResolvers;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.IdentityActions;
using Tovek.Games.Actions.ClientActions.ItemActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.ServerActions.SocketActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;

namespace Tovek.GameClients.Tests.Resolvers;

public sealed class DispatchTests
{
    private readonly Room room = new();
    private readonly TestClient client;

    public DispatchTests() => client = room.Client;

    [Fact]
    public void A_batch_is_resolved_in_order_past_what_nobody_serves_and_up_to_the_first_failure()
    {
        // The same inner batch appears twice and is credited twice, so repeating an instance is
        // not taken for a cycle. The ping is passed over, and the unknown match 99 stops the batch
        // before "c".
        var inner = new NestedAction(Credit("b"));
        var batch = new NestedAction(Credit("a"), new PingAction(), inner, inner, new SetGameStartedAction(99), Credit("c"));

        var failure = Assert.Throws<NotExecutableActionException>(() => client.Receive(batch));

        Assert.Equal("Game does not exist", failure.Message);
        Assert.Equal(["a", "b", "b"], client.CompletedPurchases);
    }

    [Fact]
    public void A_batch_that_holds_itself_fails_and_the_next_one_is_resolved()
    {
        // The reference to id 1 puts the batch inside itself. It takes raw JSON, since a
        // constructor call cannot be given the object it is still building.
        Assert.Throws<UnexpectedActionException>(() => client.Client.ResolveReceivedMessage(
            """{"$id":"1","$type":"Tovek.Games.Actions.NestedAction, Tovek.Games","actions":[{"$ref":"1"}]}"""));

        client.Receive(new NestedAction(new SetClientIdAction(3)));

        Assert.Equal(3, client.Client.ClientId);
    }

    [Fact]
    public void Batches_that_double_at_every_level_fail_instead_of_hanging()
    {
        // Each level holds the one below twice, so 61 objects unroll to about 2 to the power of 60
        // visits. There is no cycle, so looking for cycles alone would not stop it.
        var bomb = Enumerable.Range(0, 60).Aggregate(new NestedAction(), (inner, _) => new NestedAction(inner, inner));

        Assert.Throws<UnexpectedActionException>(() => client.Receive(bomb));
    }

    [Fact]
    public void A_family_has_one_resolver_which_takes_no_other_action()
    {
        // The client already has a resolver for this family, so adding another fails even though
        // it is a new instance.
        var resolver = new ClientModelActionResolver(client.Models);

        Assert.Throws<ArgumentException>(() => client.Client.ActionResolverManager.Add(resolver));
        var failure = Assert.Throws<InvalidOperationException>(() => resolver.Resolve(new PingAction(), null));
        Assert.Equal("Action resolving error. Incorrect action type.", failure.Message);
    }

    [Fact]
    public void Both_users_and_the_match_are_locked_while_an_action_runs_and_free_after_it_fails()
    {
        room.Full();
        object[] touched = [client.User(1), client.User(3), room.Game];
        List<bool> held = [];
        // Monitor.IsEntered answers for the current thread only, so it is asked from a handler
        // that runs in the middle of the action.
        room.Game.onRemovePlayer += _ => held.AddRange(touched.Select(Monitor.IsEntered));

        room.Then(new LeaveGameAction(1, 3, Room.Id));
        Assert.Throws<NotExecutableActionException>(() => room.Then(new LeaveGameAction(3, 1, Room.Id)));

        Assert.Equal([true, true, true], held);
        Assert.DoesNotContain(touched, Monitor.IsEntered);
    }

    [Fact]
    public void Received_objects_and_records_are_linked_to_the_stored_ones_and_removed_again()
    {
        var newcomer = new User(5);
        var game = new Game(8, new TraceSettings());
        game.AddSpectator(newcomer);
        var blockades = new UserBlockades();
        blockades.AddBlockade(newcomer);

        // The user goes ahead of the match that lists it and the record that blocks it. The checks
        // below ask with the stored user 5, not with newcomer.
        client.Receive(new SetModelObjectsAction(newcomer, game), new SetUserObjectsAction(1, blockades));
        Assert.True(client.Game(8).ContainsSpectator(client.User(5)));
        Assert.True(client.User(1).Require<UserBlockades>().IsBlocked(client.User(5)));

        client.Receive(new RemoveModelObjectsAction(game), new RemoveUserObjectsAction(1, blockades));
        Assert.False(client.Models.Get<GameModel>().Contains(8));
        Assert.Null(client.User(1).Get<UserBlockades>());
    }

    private static ConfirmProductPurchaseAction Credit(string productId) => new(productId);
}
