namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>A node with a size, in the UI units in which the layout was authored.</summary>
public class JsonWidgetData : JsonTransformData
{
    public int height;
    public int width;
}
