using Pathwick.Client.UI.LayoutFiles;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>One cell of the board, bound to the model's cell of the same id.</summary>
public sealed class JSonSectorData : JsonInstantiatorData
{
    public string? id;
}
