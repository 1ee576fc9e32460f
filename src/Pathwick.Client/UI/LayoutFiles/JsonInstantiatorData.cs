namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>A node that also gives the size of the pieces that the instantiators of its template create.</summary>
public class JsonInstantiatorData : JsonContainerData
{
    public int childrenHeight;
    public int childrenWidth;
}
