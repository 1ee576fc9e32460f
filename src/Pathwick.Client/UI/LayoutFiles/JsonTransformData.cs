namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>A node with a place relative to its parent.</summary>
public class JsonTransformData : JsonSceneNodeData
{
    public JsonVector3 localPosition = new();

    /// <summary>A quaternion.</summary>
    public JsonVector4 localRotation = new();

    public JsonVector3 localScale = new() { x = 1, y = 1, z = 1 };
}
