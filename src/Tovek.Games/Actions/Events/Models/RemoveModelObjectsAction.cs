/*
 * Takes model objects out of the client's stores: Execute goes through the list in order and lets
 * each object remove itself through the ModelManager.
 */
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ClientActions.ModelActions;

/// <summary>Removes objects from their stores.</summary>
public sealed class RemoveModelObjectsAction(params IEnumerable<IModelObject> objs) : ClientModelAction
{
    /// <summary>
    /// Copying here keeps later changes to the caller's sequence out of the message.
    /// </summary>
    [JsonProperty] private readonly List<IModelObject> objs = [.. objs];

    public RemoveModelObjectsAction()
        : this([])
    {
    }

    public IReadOnlyList<IModelObject> Objs => objs;

    public override void Execute(ModelManager models) => objs.ForEach(obj => obj.RemoveFromModel(models));
}
