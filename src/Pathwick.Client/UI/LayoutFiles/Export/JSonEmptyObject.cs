namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports a node that is built without a template.</summary>
public sealed class JSonEmptyObject : JsonContainer<JsonEmptyObjectData>;
