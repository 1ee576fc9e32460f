using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports the name of its object and the nodes below it.</summary>
public class JsonSceneNode<T> : Json
    where T : JsonSceneNodeData, new()
{
    /// <summary>The record, in which values that are not read from the object are set by hand.</summary>
    public T data = new();

    public override JsonData JsonData => Data;

    public virtual T Data
    {
        get
        {
            data.name = Node.Name;
            data.children = [.. NodesBelow(Node)];
            return data;
        }
    }

    // An object without an exporter is flattened away.
    private static IEnumerable<JsonData> NodesBelow(SceneObject parent) =>
        parent.Children.SelectMany(child => child.Find<Json>() is { } exporter ? [exporter.JsonData] : NodesBelow(child));
}
