namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Exports a container whose pieces' size is set by hand on its record.</summary>
public class JsonInstantiator<T> : JsonContainer<T>
    where T : JsonInstantiatorData, new();
