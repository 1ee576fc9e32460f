using System;
using Tovek.GameClients.Managers;
using Tovek.GameClients.Managers.ActionResolvers;
using Tovek.Games.Managers;

namespace Tovek.GameClients;

/// <summary>Sets up the protocol objects of one connection.</summary>
public static class ClientStack
{
    /// <summary>Builds the move pipeline of a connection from the objects that it listens to and reports through.</summary>
    public delegate GameDataActionResolver MovePipeline(
        ModelManager models, SyncManager sync, ServerResultManager results, ClientManager client);

    /// <param name="server">Where requests are sent.</param>
    /// <param name="models">The stores that received actions change; empty for a new connection.</param>
    /// <param name="purchases">Completes store purchases once the server has credited them.</param>
    /// <param name="clock">The local wall clock, by which latency is measured and moves are timed.</param>
    /// <param name="movePipeline">
    /// Builds the move pipeline in place of the one that sends the history of a match as soon as a move fails.
    /// </param>
    public static ClientManager Create(
        ISocket server, ModelManager models, IIAPManager purchases, TimeProvider clock, MovePipeline? movePipeline = null)
    {
        // The constructors subscribe, so their order counts: a request is numbered before anyone else sees it,
        // and an answer feeds the clock estimate before the moves are re-timed by it.
        var resolvers = new ActionResolverManager();
        var client = new ClientManager(server, models, resolvers);
        var results = new ServerResultManager(client, resolvers);
        var sync = new SyncManager(results, clock);
        movePipeline ??= static (stores, estimate, answers, sender) =>
            new ReportingGameDataActionResolver(stores, estimate, answers, sender);
        var moves = movePipeline(models, sync, results, client);

        resolvers.Add(new NestedActionResolver(resolvers));
        resolvers.Add(new BlockadeActionResolver(models));
        resolvers.Add(new ClientGameActionResolver(models));
        resolvers.Add(new ClientIdentityActionResolver(client));
        resolvers.Add(new ClientItemActionResolver(purchases));
        resolvers.Add(new ClientModelActionResolver(models));
        resolvers.Add(new ClientUserActionResolver(models));
        resolvers.Add(new FriendshipActionResolver(models));
        resolvers.Add(moves);
        resolvers.Add(new GameInnerActionResolver(models));
        resolvers.Add(new GameUserInActionResolver(models));
        resolvers.Add(new GameUserOutActionResolver(models));
        resolvers.Add(new ItemPrivateActionResolver(models));
        resolvers.Add(new ItemPublicActionResolver(models));
        resolvers.Add(new ServerResultActionResolver(results));
        return client;
    }
}
