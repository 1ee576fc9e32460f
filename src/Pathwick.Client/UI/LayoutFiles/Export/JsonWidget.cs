namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports a plain widget node, such as the root of a file.</summary>
public sealed class JsonWidget : JsonWidget<JsonWidgetData>;
