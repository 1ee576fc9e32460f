using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Marks an object of a hand-built layout as a node of the file to be written.</summary>
public abstract class Json : SceneBehaviour
{
    /// <summary>The node's record with its subtree, as the objects stand now.</summary>
    public abstract JsonData JsonData { get; }
}
