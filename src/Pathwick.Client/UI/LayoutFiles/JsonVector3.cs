namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>Three numbers as a layout file holds them.</summary>
public class JsonVector3
{
    public float x;
    public float y;
    public float z;
}
