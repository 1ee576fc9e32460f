using System.Collections.Generic;
using Tovek.Games.Actions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Resolves the actions of a batch in their order; a failure stops the batch.</summary>
public sealed class NestedActionResolver(ActionResolverManager resolvers) : ActionResolver<NestedAction>
{
    // Through references, a short message can chain batches deeper than the stack or double them at every level.
    private const int MaxBatchesPerMessage = 1000;

    private readonly HashSet<NestedAction> open = [];
    private int batchesInMessage;

    public override void Resolve(NestedAction action, IClientSocket? client)
    {
        batchesInMessage = open.Count == 0 ? 1 : batchesInMessage + 1;
        if (batchesInMessage > MaxBatchesPerMessage)
        {
            throw new UnexpectedActionException("Too many nested actions");
        }

        if (!open.Add(action))
        {
            throw new UnexpectedActionException("Nested action contains itself");
        }

        try
        {
            foreach (var contained in action.Actions)
            {
                resolvers.Resolve(contained, client);
            }
        }
        finally
        {
            open.Remove(action);
        }
    }
}
