using System.Collections.Generic;
using Newtonsoft.Json;
using JsonSerializer = Tovek.Serialization.JsonSerializer;

namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>Reads a downloaded layout and makes sure that it can be built.</summary>
internal static class LayoutFile
{
    /// <exception cref="JsonException">The text is unreadable, or is no tree of nodes with usable sizes.</exception>
    public static JsonWidgetData Read(string text)
    {
        var root = JsonSerializer.Deserialize<JsonData>(text) as JsonWidgetData
            ?? throw new JsonException("Its root is no widget");
        Check(root, root, []);
        return root;
    }

    private static void Check(JsonData? entry, JsonWidgetData anchorTarget, HashSet<JsonData> seen)
    {
        var node = entry as JsonSceneNodeData ?? throw new JsonException("An entry among the children is no node");

        // A reference to an ancestor would never end, and a few to other nodes can multiply the tree beyond any memory.
        if (!seen.Add(node))
        {
            throw new JsonException($"Node '{node.name}' appears more than once");
        }

        if (node is JsonWidgetData widget)
        {
            CheckSize(anchorTarget);
            if (widget is JsonInstantiatorData and not JsonEmptyObjectData)
            {
                CheckSize(widget);
            }

            anchorTarget = widget;
        }

        foreach (var child in node.children)
        {
            Check(child, anchorTarget, seen);
        }
    }

    private static void CheckSize(JsonWidgetData divisor)
    {
        if (divisor.width == 0 || divisor.height == 0)
        {
            throw new JsonException($"Node '{divisor.name}' has a size of 0");
        }
    }
}
