using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Actions;

/// <summary>A batch of actions that the server sends as one message.</summary>
public sealed class NestedAction(params IEnumerable<IAction> actions) : ServerAction, IClientAction
{
    [JsonProperty] private readonly List<IAction> actions = [.. actions];

    public NestedAction()
        : this([])
    {
    }

    public IReadOnlyList<IAction> Actions => actions;
}
