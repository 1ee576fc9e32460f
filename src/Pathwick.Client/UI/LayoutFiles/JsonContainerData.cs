using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>A node that says how the containers of its template arrange their pieces.</summary>
public class JsonContainerData : JsonWidgetData
{
    public UIContainer.ContainerType containerType;
    public float componentsScale = 1;
}
