namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports a plain container node.</summary>
public sealed class JsonContainer : JsonContainer<JsonContainerData>;
