namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>Four numbers as a layout file holds them.</summary>
public sealed class JsonVector4 : JsonVector3
{
    public float w;
}
