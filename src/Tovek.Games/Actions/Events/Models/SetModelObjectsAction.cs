using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ClientActions.ModelActions;

/// <summary>Adds objects to their stores or merges them in; each may refer to those before it.</summary>
public sealed class SetModelObjectsAction(params IEnumerable<IModelObject> objs) : ClientModelAction
{
    [JsonProperty] private readonly List<IModelObject> objs = [.. objs];

    public SetModelObjectsAction()
        : this([])
    {
    }

    public IReadOnlyList<IModelObject> Objs => objs;

    public override void Execute(ModelManager models)
    {
        foreach (var obj in objs)
        {
            obj.GetModelReferences(models);
            obj.SetToModel(models);
        }
    }
}
