namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports a widget whose container settings are set by hand on its record.</summary>
public class JsonContainer<T> : JsonWidget<T>
    where T : JsonContainerData, new();
