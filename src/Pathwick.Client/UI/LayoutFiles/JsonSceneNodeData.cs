using System.Collections.Generic;

namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>A named node with its children in order.</summary>
public class JsonSceneNodeData : JsonData
{
    public string? name;
    public List<JsonData> children = [];
}
